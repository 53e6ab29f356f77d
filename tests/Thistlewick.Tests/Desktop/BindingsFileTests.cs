using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Desktop;

public sealed class BindingsFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("tw-bindings").FullName;
    private readonly RecordingDiagnostics _diagnostics = new();

    private string FilePath => Path.Combine(_dir, "bindings.json");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void Saved_bindings_load_back_as_they_were()
    {
        InputBindings bindings = InputBindings.Defaults();
        bindings.Keyboard["Action"] = ["J"];
        bindings.Gamepad["Back"] = ["Start"];

        Assert.True(BindingsFile.Save(FilePath, bindings, _diagnostics));
        InputBindings loaded = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.J], loaded.KeysFor("Action"));
        Assert.Equal([Buttons.Start], loaded.ButtonsFor("Back"));
        Assert.Equal([Keys.Escape], loaded.KeysFor("Back"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Keyboard\": null}")]
    public void A_damaged_file_gives_the_defaults_and_one_line(string content)
    {
        File.WriteAllText(FilePath, content);

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.I, Keys.Tab], bindings.KeysFor("OpenBag"));
        string line = Assert.Single(_diagnostics.Lines);
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Unknown_names_are_reported_and_the_rest_still_applies()
    {
        File.WriteAllText(FilePath, """{"Keyboard": {"Action": ["K", "Banana"], "Fly": ["F"]}, "Gamepad": {}}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.K], bindings.KeysFor("Action"));
        Assert.Equal([Keys.W, Keys.Up], bindings.KeysFor("MoveUp"));
        Assert.Contains("Banana, Fly", Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
    }
}
