/*
 * Lays out fake font files in a temporary folder and checks which file and face FontLookup.Find
 * picks for a family on each platform. A delegate stands in for fontconfig, so the results don't
 * depend on the fonts of the machine. Further tests call FontFaceNames directly, with damaged
 * files and with a real collection if one is installed. Paths go through At, which roots them in
 * the folder that Dispose removes.
 */
using Thistlewick.Desktop.Text;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop.Text;

public sealed class FontLookupTests : IDisposable
{
    private const string Japanese = "Noto Sans CJK JP";
    private const string Chinese = "Noto Sans CJK SC";
    private const string Korean = "Noto Sans CJK KR";

    private readonly TempFolder _root = new();

    // Each case lays out fake folders (a "bundled" folder beside the game, a "system" font folder
    // and what fontconfig would answer), asks for one family, and names the file and face expected.
    public static TheoryData<string, string, string, string?, string?, int> Cases => new()
    {
        // platform, family, files ("folder/name=family|family..." ;-separated), fontconfig's answer, expected file, face
        { "Linux", Chinese, "bundled/NotoSansCJK-Regular.ttc=Noto Sans CJK JP|Noto Sans CJK KR|Noto Sans CJK SC;fc/system.ttc=Noto Sans CJK SC", "fc/system.ttc=Noto Sans CJK SC", "bundled/NotoSansCJK-Regular.ttc", 2 },
        { "Linux", Korean, "fc/noto.ttc=Noto Sans CJK KR", "fc/noto.ttc=Noto Sans CJK KR", "fc/noto.ttc", 0 },
        { "Linux", Japanese, "bundled/broken.ttc=;fc/noto.ttc=Noto Sans CJK JP", "fc/noto.ttc=Noto Sans CJK JP", "fc/noto.ttc", 0 },
        { "Linux", Japanese, "bundled/other.ttf=DejaVu Sans;fc/dejavu.ttf=DejaVu Sans", "fc/dejavu.ttf=DejaVu Sans", "fc/dejavu.ttf", 0 },
        { "Linux", Japanese, "", null, null, 0 },
        { "Windows", Japanese, "system/YuGothR.ttc=Yu Gothic|Yu Gothic UI;system/meiryo.ttc=Meiryo;system/segoeui.ttf=Segoe UI", "fc/noto.ttc=Noto Sans CJK JP", "system/YuGothR.ttc", 0 },
        { "Windows", Japanese, "system/meiryo.ttc=Meiryo UI|Meiryo;system/segoeui.ttf=Segoe UI", null, "system/meiryo.ttc", 1 },
        { "Windows", Chinese, "system/msyh.ttc=Microsoft YaHei|Microsoft YaHei UI", null, "system/msyh.ttc", 0 },
        { "Windows", Korean, "system/malgun.ttf=Malgun Gothic;system/segoeui.ttf=Segoe UI", null, "system/malgun.ttf", 0 },
        { "Windows", Korean, "system/segoeui.ttf=Segoe UI", null, "system/segoeui.ttf", 0 },
        { "Windows", Korean, "bundled/NotoSansCJK-Regular.ttc=Noto Sans CJK JP|Noto Sans CJK KR;system/malgun.ttf=Malgun Gothic", null, "bundled/NotoSansCJK-Regular.ttc", 1 },
        { "Windows", Chinese, "", "fc/noto.ttc=Noto Sans CJK SC", null, 0 },
        { "MacOS", Japanese, "system/ヒラギノ角ゴシック W3.ttc=Hiragino Sans W3", null, "system/ヒラギノ角ゴシック W3.ttc", 0 },
        { "MacOS", Chinese, "system/PingFang.ttc=PingFang HK|PingFang TC|PingFang SC", null, "system/PingFang.ttc", 2 },
        { "MacOS", Chinese, "system/Hiragino Sans GB.ttc=Hiragino Sans GB W3", null, "system/Hiragino Sans GB.ttc", 0 },
        { "MacOS", Korean, "system/AppleSDGothicNeo.ttc=Apple SD Gothic Neo", null, "system/AppleSDGothicNeo.ttc", 0 },
        { "MacOS", Korean, "system/segoeui.ttf=Segoe UI", null, null, 0 },
    };

    /// <summary>
    /// Beyond the folder order, the cases fix preferences within a platform: Windows takes Yu
    /// Gothic before Meiryo for Japanese and ends at Segoe UI, while macOS finds nothing when only
    /// Segoe UI is there. A bundled file counts only if it holds the family asked for, so the
    /// bundled DejaVu Sans is passed over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Looks_in_the_bundled_folder_then_fontconfig_then_the_system_fonts(string platform, string family, string files, string? fontconfig, string? expectedFile, int expectedFace)
    {
        // An empty list creates no folders at all, so those cases also check that Find copes with
        // absent bundled and system folders.
        foreach (string spec in files.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pathAndFaces = spec.Split('=');
            string path = At(pathAndFaces[0]);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (pathAndFaces[1].Length == 0)
            {
                // A spec with nothing after "=", such as "bundled/broken.ttc=", becomes a text
                // file under a font name. Find must pass over it and go on to the next place.
                File.WriteAllText(path, "not a font");
                continue;
            }

            // "Hiragino Sans W3" has the typographic family "Hiragino Sans", as on a Mac.
            FakeFontFile.Write(path, [.. pathAndFaces[1].Split('|').Select(f => (f, f.EndsWith(" W3", StringComparison.Ordinal) ? f[..^3] : ""))]);
        }

        var asked = new List<string>();
        // Gives the same answer whatever family is asked for, as fontconfig does when it offers
        // its nearest match, and records the question so that the test can count the calls.
        FontFace? Fontconfig(string f)
        {
            asked.Add(f);
            return fontconfig is null ? null : new FontFace(At(fontconfig.Split('=')[0]), 0, fontconfig.Split('=')[1]);
        }

        // The "missing" folder is never created and comes before "system", so a lookup that
        // stopped or threw at an absent folder would fail the Windows and macOS cases.
        var lookup = new FontLookup(new FontPlaces(Enum.Parse<FontPlatform>(platform), At("bundled"), [At("missing"), At("system")]), Fontconfig);
        FontFace? found = lookup.Find(family);

        Assert.Equal(expectedFile is null ? null : At(expectedFile), found?.File);
        // A null result counts as face 0 here, so only the file comparison above tells "nothing
        // found" from "first face".
        Assert.Equal(expectedFace, found?.Index ?? 0);
        // Fontconfig must be asked exactly once on Linux when the bundled folder gave no match,
        // and not once in the other cases. The Windows cases that offer a fontconfig answer would
        // otherwise not show whether it was wrongly consulted.
        Assert.Equal(platform == "Linux" && found?.File.Contains("bundled", StringComparison.Ordinal) != true, asked.Count == 1);
    }

    [Fact]
    public void Only_a_face_other_than_the_one_asked_for_is_a_stand_in()
    {
        FakeFontFile.Write(At("dejavu.ttf"), "DejaVu Sans");
        FakeFontFile.Write(At("noto.ttc"), Japanese);
        // There is no bundled folder and the list of system folders is empty, so both results
        // below can come only from the delegates.
        var places = new FontPlaces(FontPlatform.Linux, At("bundled"), []);

        FontFace? standIn = new FontLookup(places, f => new FontFace(At("dejavu.ttf"), 0, "DejaVu Sans")).Find(Japanese);
        FontFace? real = new FontLookup(places, f => new FontFace(At("noto.ttc"), 0, Japanese)).Find(Japanese);

        Assert.True(standIn?.IsStandIn);
        Assert.False(real?.IsStandIn);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ttcf")]
    [InlineData("ttcf\0\u0001\0\0\0\0\0\u0009\0\0\0\u0010")]
    [InlineData("\0\u0001\0\0\0\u00ff\0\0\0\0\0\0name")]
    public void A_damaged_font_file_has_no_names(string content)
    {
        File.WriteAllText(At("damaged.ttc"), content, System.Text.Encoding.Latin1);

        // Reading must neither throw nor yield a named face; a face with an empty family would
        // still be accepted.
        Assert.DoesNotContain(FontFaceNames.Read(At("damaged.ttc")), f => f.Family.Length > 0);
        Assert.Null(FontFaceNames.FaceOf(FontFaceNames.Read(At("damaged.ttc")), Japanese));
    }

    [Fact]
    public void Reads_the_language_faces_of_a_real_collection_when_the_machine_has_one()
    {
        // The build machine's Noto collection, which the packages carry; skipped where it is absent.
        const string noto = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
        // Returning early counts as a pass, so on a machine without this collection the test
        // checks nothing.
        if (!File.Exists(noto))
        {
            return;
        }

        var faces = FontFaceNames.Read(noto);

        // The expected indexes are the order of the faces in the collection: Japanese, Korean,
        // then simplified Chinese.
        Assert.Equal(0, FontFaceNames.FaceOf(faces, Japanese));
        Assert.Equal(1, FontFaceNames.FaceOf(faces, Korean));
        Assert.Equal(2, FontFaceNames.FaceOf(faces, Chinese));
    }

    public void Dispose() => _root.Dispose();

    private string At(string relative) => Path.Combine(_root.Path, relative);
}
