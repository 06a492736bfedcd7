using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Remembers that the salt has been rubbed off the notice board.</summary>
public sealed class MorseFrameScratchSceneManager() : ScratchedClue(IsMorseFrameCompleted, SetMorseFrameCompleted);
