using System.Runtime.CompilerServices;

namespace Tamberin.Core;

/// <summary>An interpolated log message, which is neither evaluated nor composed while the log is off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = MyLog.IsOn;
        text = isWanted ? new(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) => text.AppendFormatted(value, alignment, format);

    internal string Finish() => text.ToStringAndClear();
}
