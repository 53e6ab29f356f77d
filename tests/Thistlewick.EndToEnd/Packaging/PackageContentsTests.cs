/*
 * Inspects the built packages without starting the game: each test asks BuiltPackages for an
 * archive or an unpacked folder by its runtime identifier and compares the files there with the
 * repository or with fixed expectations. NativeFiles picks out the libraries, ElfVersionNeeds and
 * WindowsResources read facts from the binaries, and RuntimeConfig checks the .NET settings. The
 * tests share the packages and only read them, so they do not depend on running in a certain
 * order.
 */
using System.Text.RegularExpressions;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>What the archives hold, checked file by file: the system they need against what the
/// README promises, a notice for every native library, and the version in every place.</summary>
[Collection(PackagesCollection.Name)]
public sealed partial class PackageContentsTests(BuiltPackages packages)
{
    [Fact]
    public void The_readme_states_the_newest_glibc_and_libstdcxx_any_shipped_linux_file_needs()
    {
        string game = Path.Combine(packages.Unpacked("linux-x64"), "game");
        var needs = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        // The executable is appended by hand because NativeFiles selects by library file names and
        // Thistlewick has no extension.
        foreach (string file in NativeFiles.In(game).Append(Path.Combine(game, "Thistlewick")))
        {
            needs[Path.GetFileName(file)] = ElfVersionNeeds.Read(file);
        }

        // Highest compares versions as numbers, so 2.34 ranks above 2.4, which a text comparison
        // would reverse. It also matches the family with its underscore, which keeps GLIBCXX names
        // out of the GLIBC result.
        Version glibc = ElfVersionNeeds.Highest(needs.Values.SelectMany(n => n), "GLIBC")!;
        Version glibcxx = ElfVersionNeeds.Highest(needs.Values.SelectMany(n => n), "GLIBCXX")!;
        // Used only in the failure message, to show which files set the requirement.
        string neediest = string.Join(", ", needs.Where(n => n.Value.Contains($"GLIBC_{glibc}") || n.Value.Contains($"GLIBCXX_{glibcxx}")).Select(n => n.Key));
        // The same pair of versions is stated in three places, the launcher script among them, and
        // they must change together when a library is updated.
        foreach (string statement in new[]
        {
            Row(File.ReadAllText(Path.Combine(Repository.Root, "README.md")), "linux-x64.tar.gz"),
            File.ReadAllText(Path.Combine(packages.Unpacked("linux-x64"), "README.txt")),
            File.ReadAllText(Path.Combine(packages.Unpacked("linux-x64"), "thistlewick")),
        })
        {
            Match stated = GlibcStatement().Match(statement);
            Assert.True(stated.Success, $"no \"glibc X.Y ... (GLIBCXX_A.B.C)\" statement in:\n{statement}");
            Assert.True(
                stated.Groups["glibc"].Value == glibc.ToString() && stated.Groups["glibcxx"].Value == glibcxx.ToString(),
                $"the package needs GLIBC_{glibc} and GLIBCXX_{glibcxx} (the newest from {neediest}), but it says glibc {stated.Groups["glibc"].Value} and GLIBCXX_{stated.Groups["glibcxx"].Value}");
        }
    }

    /// <summary>
    /// The notices are tied to the files actually shipped, so adding a native library to a package
    /// fails here until a text in licences names it.
    /// </summary>
    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    [InlineData("osx-arm64")]
    public void Every_native_library_has_a_notice_naming_it_and_every_lgpl_part_carries_its_licence(string rid)
    {
        string package = packages.Unpacked(rid);
        string[] notices = Directory.GetFiles(Path.Combine(package, "licences"), "*.txt");
        Dictionary<string, string> texts = notices.ToDictionary(n => Path.GetFileName(n), File.ReadAllText);
        IReadOnlyList<string> natives = NativeFiles.In(package);
        // Without this, a package in which no library was found would pass the check below with
        // nothing to compare.
        Assert.NotEmpty(natives);

        // NamesFile accepts a full stop that ends a sentence after the name, but not a longer file
        // name around it.
        string[] unnamed = [.. natives.Select(Path.GetFileName).OfType<string>().Where(name => !texts.Values.Any(t => NamesFile(t, name)))];
        Assert.True(unnamed.Length == 0, $"no notice in {rid}'s licences names {string.Join(", ", unnamed)}");

        // Merely mentioning the LGPL brings a notice under these rules: it must hold the licence's
        // heading, its terms and a source address.
        foreach ((string name, string text) in texts.Where(t => t.Value.Contains("LGPL", StringComparison.Ordinal)))
        {
            Assert.True(
                text.Contains("GNU LIBRARY GENERAL PUBLIC LICENSE", StringComparison.Ordinal) || text.Contains("GNU LESSER GENERAL PUBLIC LICENSE", StringComparison.Ordinal),
                $"{rid}'s {name} names the LGPL without its text");
            Assert.Contains("TERMS AND CONDITIONS FOR COPYING, DISTRIBUTION AND MODIFICATION", text, StringComparison.Ordinal);
            Assert.Matches(@"Source: https://\S+", text);
        }

        // The version is written out here, so a newer OpenAL library needs this line changed along
        // with its notice. The lookup throws if the notice is missing from a package.
        string openAl = texts["MonoGame.Library.OpenAL.txt"];
        Assert.Contains("OpenAL Soft 1.24.3, under the LGPL-2.0-or-later licence", openAl, StringComparison.Ordinal);
    }

    [Fact]
    public void The_version_of_directory_build_props_is_in_every_archive_name_bundle_and_exe()
    {
        string version = Regex.Match(File.ReadAllText(Path.Combine(Repository.Root, "Directory.Build.props")), "<Version>([0-9.]+)</Version>").Groups[1].Value;
        // Exactly three numbers are required because the exe comparison below appends ".0" to make
        // four.
        Assert.Matches(@"^\d+\.\d+\.\d+$", version);

        // The closing dot makes the identifier end there, with the archive's extension following.
        Assert.All(BuiltPackages.Rids, rid => Assert.StartsWith($"thistlewick-{version}-{rid}.", Path.GetFileName(packages.Archive(rid)), StringComparison.Ordinal));
        Assert.All(BuiltPackages.Rids, rid => Assert.Equal($"thistlewick-{version}-{rid}", Path.GetFileName(packages.Unpacked(rid))));
        // The leading space keeps a longer number from matching, such as 11.0.0 when the version
        // is 1.0.0.
        Assert.All(BuiltPackages.Rids, rid => Assert.Contains($" {version} (build ", File.ReadLines(Path.Combine(packages.Unpacked(rid), "README.txt")).First(), StringComparison.Ordinal));

        string plist = File.ReadAllText(Path.Combine(packages.Unpacked("osx-arm64"), "Thistlewick.app", "Contents", "Info.plist"));
        // The line break and the four spaces are part of the match, so reformatting the plist
        // fails the test even if the value is right.
        Assert.Contains($"<key>CFBundleVersion</key>\n    <string>{version}</string>", plist, StringComparison.Ordinal);
        Assert.Contains($"<key>CFBundleShortVersionString</key>\n    <string>{version}</string>", plist, StringComparison.Ordinal);

        byte[] exe = File.ReadAllBytes(Path.Combine(packages.Unpacked("win-x64"), "Thistlewick.exe"));
        // Version treats an absent fourth part as different from zero: 1.0.0 does not equal
        // 1.0.0.0.
        Assert.Equal(new Version(version + ".0"), WindowsResources.FileVersion(exe));
    }

    [Fact]
    public void The_windows_exe_sits_at_the_top_and_asks_for_per_monitor_dpi_under_the_games_name()
    {
        string package = packages.Unpacked("win-x64");
        // The full listing is compared, so any extra file at the top fails; the sort is needed
        // because directory order is not guaranteed.
        Assert.Equal(["README.txt", "Thistlewick.exe"], Directory.GetFiles(package).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(["game", "licences"], Directory.GetDirectories(package).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.False(File.Exists(Path.Combine(package, "game", "Thistlewick.exe")), "a second Thistlewick.exe lies in game");

        string? manifest = WindowsResources.Manifest(File.ReadAllBytes(Path.Combine(package, "Thistlewick.exe")));
        Assert.NotNull(manifest);
        Assert.Contains("name=\"Thistlewick\"", manifest, StringComparison.Ordinal);
        // This is the name in the stock application manifest, which would show that the game's own
        // one was not embedded.
        Assert.DoesNotContain("MyApplication.app", manifest, StringComparison.Ordinal);
        Assert.Contains(">PerMonitorV2<", manifest, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("linux-x64", "game/fonts/LICENSE-NotoSansCJK.txt")]
    [InlineData("win-x64", "game/fonts/LICENSE-NotoSansCJK.txt")]
    [InlineData("osx-arm64", "Thistlewick.app/Contents/MacOS/fonts/LICENSE-NotoSansCJK.txt")]
    public void The_font_notice_takes_its_copyright_from_the_font_and_carries_the_whole_licence(string rid, string notice)
    {
        string text = File.ReadAllText(Path.Combine(packages.Unpacked(rid), notice));

        // The label, a year from 2000 on and Adobe must all stand on one line, as the dot does not
        // cross line breaks.
        Assert.Matches(@"(?m)^Copyright: .*20\d\d.*Adobe", text);
        Assert.DoesNotContain("Google", text, StringComparison.Ordinal);
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", text, StringComparison.Ordinal);
        Assert.Contains("PERMISSION & CONDITIONS", text, StringComparison.Ordinal);
        // The notice is shipped twice, beside the font and among the licences, and the two copies
        // must stay identical.
        Assert.Equal(text, File.ReadAllText(Path.Combine(packages.Unpacked(rid), "licences", "NotoSansCJK.txt")));
    }

    /// <summary>
    /// Linux is left out because its game is compiled natively and LinuxPackageTests requires that
    /// it have no runtimeconfig file.
    /// </summary>
    [Theory]
    [InlineData("win-x64", "game/Thistlewick.runtimeconfig.json")]
    [InlineData("osx-arm64", "Thistlewick.app/Contents/MacOS/Thistlewick.runtimeconfig.json")]
    public void The_game_needs_no_culture_data(string rid, string runtimeConfig) =>
        RuntimeConfig.AssertNeedsNoIcu(Path.Combine(packages.Unpacked(rid), runtimeConfig));

    [Theory]
    [InlineData("win-x64", "game")]
    [InlineData("osx-arm64", "Thistlewick.app/Contents/MacOS")]
    public void The_windows_and_mac_games_are_trimmed_and_make_no_code_at_run_time(string rid, string game)
    {
        string folder = Path.Combine(packages.Unpacked(rid), game);
        // The game reads no XML: a whole framework would carry its reader.
        Assert.False(File.Exists(Path.Combine(folder, "System.Private.Xml.dll")), $"{rid}'s framework was not trimmed");
        // The missing XML library shows trimming only; the ban on generating code is a separate
        // setting, read from the runtime configuration.
        RuntimeConfig.AssertMakesNoCodeAtRunTime(Path.Combine(folder, "Thistlewick.runtimeconfig.json"));
    }

    [Fact]
    public void Every_archive_is_at_most_40_mb()
    {
        // Megabytes are decimal here: 40,000,000 bytes exactly still passes, while 40 MiB
        // (41,943,040) does not.
        const long Limit = 40_000_000;
        string[] large = [.. packages.Archives.Where(a => new FileInfo(a).Length > Limit).Select(a => $"{Path.GetFileName(a)} ({new FileInfo(a).Length:N0} bytes)")];
        Assert.True(large.Length == 0, $"over 40 MB: {string.Join(", ", large)}");
    }

    // A file name as a whole word: "libopenal.so" is not named by "libopenal.so.1".
    private static bool NamesFile(string text, string name) =>
        Regex.IsMatch(text, $@"(?<![\w.-]){Regex.Escape(name)}(?![\w.-]*\w)");

    /// <summary>
    /// Finds the table row that mentions the archive; Single throws if no row or more than one
    /// does, so an ambiguous README fails the test.
    /// </summary>
    private static string Row(string readme, string archiveEnd) =>
        readme.Split('\n').Single(line => line.StartsWith('|') && line.Contains(archiveEnd, StringComparison.Ordinal));

    /// <summary>
    /// The two versions may be on one line or on neighbouring lines, but no further apart. "glibc
    /// 2.34 or newer" followed on the next line by "(GLIBCXX_3.4.29)" gives 2.34 and 3.4.29.
    /// </summary>
    [GeneratedRegex(@"glibc (?<glibc>\d+\.\d+)\b[^\n]*?(?:\n[^\n]*?)?\(GLIBCXX_(?<glibcxx>\d+\.\d+\.\d+)\)")]
    private static partial Regex GlibcStatement();
}
