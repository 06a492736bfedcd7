using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Remembers that the rear-view mirror has been wiped.</summary>
public sealed class VanRetroScratchSceneManager() : ScratchedClue(IsVanRetrovisorCompleted, SetVanRetrovisorCompleted);
