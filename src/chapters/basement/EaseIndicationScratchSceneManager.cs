using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Remembers that the card with the easel's colours has been scratched.</summary>
public sealed class EaseIndicationScratchSceneManager() : ScratchedClue(IsEaselIndicationScratchCompleted, SetEaselIndicationScratchCompleted);
