/*
 * Checks the message a failed sound library load produces, and that no problem is reported when
 * the folder holds no such file.
 */
using Thistlewick.Desktop.Audio;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

public sealed class SoundLibraryProbeTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_sound_library_that_cannot_be_loaded_is_named_as_such()
    {
        // Plain text under the library's own name makes the load fail on the file's content, not
        // on its absence.
        File.WriteAllText(Path.Combine(_folder.Path, SoundLibraryProbe.FileName), "not a library");

        string? problem = SoundLibraryProbe.Problem(_folder.Path, SoundLibraryProbe.FileName);

        Assert.NotNull(problem);
        Assert.StartsWith($"The sound library {SoundLibraryProbe.FileName} could not be loaded (", problem, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void The_library_the_build_carries_loads_when_none_lies_in_the_folder() =>
        Assert.Null(SoundLibraryProbe.Problem(_folder.Path, SoundLibraryProbe.FileName));

    public void Dispose() => _folder.Dispose();
}
