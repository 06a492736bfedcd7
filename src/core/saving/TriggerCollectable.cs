namespace Tamberin.Core;

/// <summary>One item that an object needs before it reacts.</summary>
public sealed class TriggerCollectable
{
    public string name = "";
    public bool removeAfterUsage = true;
    public bool done;
}
