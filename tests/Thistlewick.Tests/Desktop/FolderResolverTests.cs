/*
 * Checks where FolderResolver puts the data, config and state folders. A FolderEnvironment
 * supplies the system, the variables and the home path, so every platform's rules can be tested on
 * any machine. Resolve returns either the folders or null with an error text.
 */
using Thistlewick.Desktop.Files;

namespace Thistlewick.Tests.Desktop;

public sealed class FolderResolverTests
{
    /// <summary>
    /// For a name that is not listed, FirstOrDefault yields an empty tuple whose Value is null,
    /// which stands for an unset variable.
    /// </summary>
    private static FolderEnvironment Linux(string home, params (string Name, string Value)[] vars) =>
        new(HostOs.Linux, n => vars.FirstOrDefault(v => v.Name == n).Value, home, "");

    /// <summary>
    /// A relative XDG path is ignored in favour of the default under home. With all three variables
    /// set, an empty home is no error, because nothing has to be derived from it.
    /// </summary>
    public static TheoryData<string, (string, string)[], HostFolders> LinuxCases => new()
    {
        { "/home/ann", [], new HostFolders("/home/ann/.local/share/thistlewick", "/home/ann/.config/thistlewick", "/home/ann/.local/state/thistlewick") },
        {
            "/home/ann",
            [("XDG_DATA_HOME", "/d"), ("XDG_CONFIG_HOME", "/c"), ("XDG_STATE_HOME", "/s")],
            new HostFolders("/d/thistlewick", "/c/thistlewick", "/s/thistlewick")
        },
        { "/home/ann", [("XDG_DATA_HOME", "relative/data")], new HostFolders("/home/ann/.local/share/thistlewick", "/home/ann/.config/thistlewick", "/home/ann/.local/state/thistlewick") },
        { "", [("XDG_DATA_HOME", "/d"), ("XDG_CONFIG_HOME", "/c"), ("XDG_STATE_HOME", "/s")], new HostFolders("/d/thistlewick", "/c/thistlewick", "/s/thistlewick") },
    };

    [Theory]
    [MemberData(nameof(LinuxCases))]
    public void Linux_folders_follow_the_xdg_variables_and_their_defaults(string home, (string, string)[] vars, HostFolders expected)
    {
        HostFolders? folders = FolderResolver.Resolve(null, Linux(home, vars), out string? error);

        Assert.Null(error);
        Assert.Equal(expected, folders);
    }

    [Fact]
    public void A_data_dir_holds_all_three_folders_even_without_home()
    {
        // An explicit data dir is used as it is, with no thistlewick subfolder added, and needs
        // neither home nor variables.
        HostFolders? folders = FolderResolver.Resolve("/tmp/tw-run", Linux(""), out string? error);

        Assert.Null(error);
        Assert.Equal(new HostFolders("/tmp/tw-run", "/tmp/tw-run", "/tmp/tw-run"), folders);
        Assert.Equal("/tmp/tw-run/save.db", folders!.SavePath);
    }

    [Theory]
    [InlineData(HostOs.Linux)]
    [InlineData(HostOs.MacOs)]
    [InlineData(HostOs.Windows)]
    public void Without_home_the_player_is_told_to_set_it_or_give_a_data_dir(HostOs os)
    {
        var env = new FolderEnvironment(os, _ => null, "", "");

        HostFolders? folders = FolderResolver.Resolve(null, env, out string? error);

        Assert.Null(folders);
        Assert.Contains("--data-dir", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Mac_folders_live_in_application_support()
    {
        HostFolders? folders = FolderResolver.Resolve(null, new FolderEnvironment(HostOs.MacOs, _ => null, "/Users/ann", ""), out _);

        // The folder name is capitalised here, unlike the lower-case one on Linux.
        Assert.Equal("/Users/ann/Library/Application Support/Thistlewick/save.db", folders!.SavePath);
    }
}
