namespace Tamberin.Engine;

/// <summary>Reads presses as gestures of its own, such as swipes. A press that one claims is no tap or click on what it crossed.</summary>
public interface IGestureReader
{
    /// <summary>Asked as the press ends, before anything hears of the release.</summary>
    bool ClaimsRelease { get; }
}
