/*
 * Checks how a script is read from ordinary files, devices and named pipes, and how a refusal is
 * worded. ScriptFile.Read returns the text, or null with an error, and is bounded both by a byte
 * cap and by how long a source may stay silent. The tests need a Unix-like system, as they use
 * /dev/zero and the mkfifo command. The last test covers ScriptParser, whose message must be fit
 * to print even when the script is binary.
 */
using System.Text;
using Thistlewick.Desktop.Scripting;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>A script is read up to its cap from any kind of file, and what cannot be a script is refused in plain words.</summary>
public sealed class ScriptFileTests
{
    private const long Cap = 1000;
    private static readonly TimeSpan ShortSilence = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// The message must give both the file's size and the cap, with thousands separators.
    /// </summary>
    [Fact]
    public void A_file_over_the_cap_is_refused_with_its_real_size()
    {
        using var temp = new TempFolder();
        string path = temp.File("long.txt");
        File.WriteAllBytes(path, new byte[1500]);

        Assert.Null(ScriptFile.Read(path, Cap, ShortSilence, out string? error));
        Assert.Contains("1,500 bytes", error, StringComparison.Ordinal);
        Assert.Contains("1,000 bytes", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// A device has no size to report, so the message can only say that it is longer than the cap.
    /// Reading to the end first would never return.
    /// </summary>
    [Fact]
    public void A_device_that_never_ends_is_read_only_up_to_the_cap_and_refused()
    {
        Assert.Null(ScriptFile.Read("/dev/zero", Cap, ShortSilence, out string? error));
        Assert.Contains("longer than", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(5000, false)]
    public void A_pipe_is_read_until_it_ends_and_only_up_to_the_cap(int bytes, bool taken)
    {
        using var temp = new TempFolder();
        string fifo = temp.File("script.fifo");
        MakeFifo(fifo);
        // Opening a named pipe for writing blocks until a reader opens it, so the writer needs its
        // own thread. It is a background thread so that a stuck open can't keep the test process
        // alive.
        var writer = new Thread(() =>
        {
            try
            {
                using var pipe = new FileStream(fifo, FileMode.Open, FileAccess.Write);
                pipe.Write(Encoding.ASCII.GetBytes(new string('#', bytes)));
            }
            catch (IOException)
            {
                // The reader stopped at the cap and closed its end.
            }
        }) { IsBackground = true };
        writer.Start();

        // The long silence limit keeps a slow start of the writer thread from being taken for a
        // silent pipe.
        string? text = ScriptFile.Read(fifo, Cap, TimeSpan.FromMinutes(1), out string? error);

        Assert.Equal(taken, text is not null);
        // Each '#' is one byte in ASCII, so the text length equals the bytes sent; -1 stands for
        // no text.
        Assert.Equal(taken ? bytes : -1, text?.Length ?? -1);
        Assert.Equal(taken, error is null);
    }

    [Fact]
    public void A_named_pipe_nobody_writes_to_is_given_up_rather_than_waited_on_for_good()
    {
        using var temp = new TempFolder();
        string fifo = temp.File("silent.fifo");
        MakeFifo(fifo);

        // No writer ever opens this pipe, so only the silence limit of half a second can end the
        // call.
        Assert.Null(ScriptFile.Read(fifo, Cap, ShortSilence, out string? error));
        Assert.Contains("gave nothing to read", error, StringComparison.Ordinal);
        // Let the reader's open go, so the folder can be removed.
        using var unblock = new FileStream(fifo, FileMode.Open, FileAccess.Write);
    }

    [Fact]
    public void A_binary_line_is_quoted_escaped_and_short()
    {
        // The line holds 507 characters. Escaping all 500 bell characters as \x07 would take
        // 2,000, so a message under 400 proves that the quote is cut as well as escaped.
        string binary = "\u0001\u0002\u001b[31m" + new string('\u0007', 500);

        var fault = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse(binary));

        Assert.DoesNotContain(fault.Message, c => char.IsControl(c));
        Assert.Contains("\\x01\\x02\\x1b[31m", fault.Message, StringComparison.Ordinal);
        Assert.True(fault.Message.Length < 400, fault.Message);
    }

    /// <summary>
    /// Checks the exit code at once, so that a failed mkfifo shows up here and not as a puzzling
    /// read error later.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
