/*
 * Starts a separate writer process, kills it after a given number of acknowledgements, then opens
 * the file it left and checks each acknowledged key. The kill has to hit a real process, since
 * disposing a store in this one would give it a chance to tidy up. `RunWriterAndKill` returns the
 * last index read, which sets how far the check goes.
 */
using System.Globalization;
using Thistlewick.Runtime.Storage;
using Thistlewick.StoreKillChild;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>A write that has returned must survive the process being killed straight after.</summary>
public sealed class SaveStoreKillTests
{
    /// <summary>
    /// Large enough that the writer should still be busy when it is killed; reaching "done" fails
    /// the test.
    /// </summary>
    private const int KeysToWrite = 1_000_000;

    [Theory]
    [InlineData(1)]
    [InlineData(250)]
    public void Every_acknowledged_write_survives_a_kill(int killAfterAcks)
    {
        using var folder = new TempFolder();
        int lastAck = RunWriterAndKill(folder.SavePath, killAfterAcks);

        // Indexes start at zero, so 250 acknowledgements end at index 249.
        Assert.True(lastAck >= killAfterAcks - 1, $"the writer acknowledged only up to {lastAck}");
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        // Stops at the last acknowledgement read, as later writes carry no promise here. The
        // defaults passed to the reads make a missing key fail.
        for (int i = 0; i <= lastAck; i++)
        {
            Assert.Equal(KillChildKeys.IntValue(i), store.GetInt(KillChildKeys.Int(i), -1));
            if (i % 10 == 0)
            {
                Assert.Equal(KillChildKeys.FloatValue(i), store.GetFloat(KillChildKeys.Float(i), -1f));
                Assert.Equal(KillChildKeys.TextValue(i), store.GetString(KillChildKeys.Text(i), "missing"));
            }
        }
    }

    /// <summary>Starts the writer, reads its acknowledgements and kills it; returns the last one read.</summary>
    private static int RunWriterAndKill(string savePath, int killAfterAcks)
    {
        int lastAck = -1;
        // Disposed on return, so the caller opens the file only after this process has been killed
        // and released.
        using var writer = new KillChild(savePath, KeysToWrite.ToString(CultureInfo.InvariantCulture));
        string? line;
        while ((line = writer.ReadLine()) is not null)
        {
            Assert.NotEqual("done", line);
            if (line.StartsWith("ack ", StringComparison.Ordinal))
            {
                lastAck = int.Parse(line.AsSpan(4), CultureInfo.InvariantCulture);
                if (lastAck + 1 >= killAfterAcks)
                {
                    break;
                }
            }
        }

        writer.Kill();
        Assert.True(lastAck >= 0, "the writer stopped early: " + writer.Errors);
        return lastAck;
    }
}
