namespace Tamberin.Interaction;

/// <summary>Pulses the size of its object.</summary>
public sealed class ZoomInOutObject : Wave
{
    protected override void OnFrame() => Owner.LocalScale = new(ValueAt(Time.Now));
}
