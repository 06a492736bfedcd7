namespace Tamberin.Engine;

/// <summary>No window and no sound device, and a clock that moves only with the frames.</summary>
public sealed class HeadlessHost : Host
{
    public List<Uri> OpenedLinks { get; } = [];

    public override double RealTime => Time.Exact;

    public override void OpenLink(Uri address) => OpenedLinks.Add(address);
}
