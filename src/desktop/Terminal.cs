using System.Text;

namespace Tamberin.Desktop;

/// <summary>
/// The program's standard streams, which the console's own are set to at the start. One that is closed, full or gone stops
/// nothing: a line that cannot be printed is dropped, and the log store keeps what matters of it.
/// </summary>
public static class Terminal
{
    public static TextWriter Out { get; } = new Guarded(Console.OpenStandardOutput);
    public static TextWriter Error { get; } = new Guarded(Console.OpenStandardError);

    private sealed class Guarded(Func<Stream> open) : TextWriter
    {
        private StreamWriter? writer;

        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => Try(() => Writer.Write(value));

        public override void Write(string? value) => Try(() => Writer.Write(value));

        public override void WriteLine(string? value) => Try(() => Writer.WriteLine(value));

        private StreamWriter Writer => writer ??= new(open(), new UTF8Encoding(false)) { AutoFlush = true };

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
