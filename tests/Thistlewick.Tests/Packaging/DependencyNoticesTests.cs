/*
 * Runs DependencyNotices.Write on a small made-up package cache and checks the notice files and
 * the problems it returns. Package, Texts and Deps write the three inputs: package folders,
 * standard licence texts and the deps.json that lists the build's libraries. They all have to be
 * in place before Write is called, and the notices go to "out". xUnit creates a new instance for
 * each test, so every test works in its own temporary folder.
 */
using Thistlewick.Packaging;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Packaging;

public sealed class DependencyNoticesTests : IDisposable
{
    private readonly TempFolder _root = new();

    [Fact]
    public void Every_package_of_the_build_gets_its_own_licence_file_or_the_standard_text_it_names()
    {
        // An expression that offers a choice gets the text of both licences, as the checks below
        // require, so both need a file in "texts".
        Package("Some.Expression", "1.2.0", "<license type=\"expression\">Unlicense OR MIT</license><copyright>Copyright 2020 Someone</copyright>");
        Package("Some.File", "3.0.0", "<license type=\"file\">COPYING.txt</license>", ("COPYING.txt", "the file's own licence words"));
        // This package brings a notices file besides its MIT expression, and both have to end up
        // in the one output file.
        Package("Microsoft.NETCore.App.Runtime.linux-x64", "10.0.12", "<license type=\"expression\">MIT</license>", ("THIRD-PARTY-NOTICES.TXT", "notices of the runtime's parts"));
        Texts(("MIT", "mit words"), ("Unlicense", "unlicense words"));
        // The project entry must be passed over without a notice or a problem. The "runtimepack."
        // prefix is not part of the package id, so it must be gone when the folder is looked up
        // and when the output is named.
        string deps = Deps("\"Some.Expression/1.2.0\": {\"type\": \"package\"}, \"Some.File/3.0.0\": {\"type\": \"package\"}, \"Thistlewick.Game/1.0.0\": {\"type\": \"project\"}, \"runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/10.0.12\": {\"type\": \"runtimepack\"}");

        IReadOnlyList<string> problems = DependencyNotices.Write(deps, At("nuget"), At("texts"), At("out"));

        Assert.Empty(problems);
        // Sorted because Directory.GetFiles promises no order. Four libraries give three files,
        // since the project has none.
        Assert.Equal(["Microsoft.NETCore.App.Runtime.linux-x64.txt", "Some.Expression.txt", "Some.File.txt"], Directory.GetFiles(At("out")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        string expression = File.ReadAllText(At("out/Some.Expression.txt"));
        Assert.Contains("Copyright 2020 Someone", expression, StringComparison.Ordinal);
        Assert.Contains("mit words", expression, StringComparison.Ordinal);
        Assert.Contains("unlicense words", expression, StringComparison.Ordinal);
        Assert.Contains("the file's own licence words", File.ReadAllText(At("out/Some.File.txt")), StringComparison.Ordinal);
        string runtime = File.ReadAllText(At("out/Microsoft.NETCore.App.Runtime.linux-x64.txt"));
        Assert.Contains("notices of the runtime's parts", runtime, StringComparison.Ordinal);
        Assert.Contains("mit words", runtime, StringComparison.Ordinal);
    }

    [Fact]
    public void A_package_whose_licence_cannot_be_found_is_a_problem_not_a_silent_gap()
    {
        // Three different gaps: no licence element at all, an expression with no matching text in
        // "texts", and, in the deps list only, a package with no folder in the cache.
        Package("No.Licence", "1.0.0", "");
        Package("Odd.Licence", "1.0.0", "<license type=\"expression\">WTFPL</license>");
        Texts(("MIT", "mit words"));
        string deps = Deps("\"No.Licence/1.0.0\": {\"type\": \"package\"}, \"Odd.Licence/1.0.0\": {\"type\": \"package\"}, \"Missing.Folder/2.0.0\": {\"type\": \"package\"}");

        IReadOnlyList<string> problems = DependencyNotices.Write(deps, At("nuget"), At("texts"), At("out"));

        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("No.Licence 1.0.0", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("Odd.Licence 1.0.0", StringComparison.Ordinal) && p.Contains("WTFPL", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("Missing.Folder 2.0.0", StringComparison.Ordinal));
        // GetFiles throws when the folder is missing, so this also needs Write to create "out"
        // when it has nothing to put there.
        Assert.Empty(Directory.GetFiles(At("out")));
    }

    public void Dispose() => _root.Dispose();

    private string At(string relative) => Path.Combine(_root.Path, relative);

    /// <summary>
    /// Lays a package out as the NuGet cache does, in a folder of lower-case id and then version,
    /// which matters where file names are case-sensitive. The nuspec keeps the id's own spelling.
    /// The metadata goes in as raw XML, so an empty string leaves the package without a licence.
    /// </summary>
    private void Package(string id, string version, string metadata, params (string Name, string Text)[] files)
    {
        string folder = At($"nuget/{id.ToLowerInvariant()}/{version}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, id.ToLowerInvariant() + ".nuspec"), $"<?xml version=\"1.0\"?><package xmlns=\"http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd\"><metadata><id>{id}</id><version>{version}</version><authors>Authors of {id}</authors>{metadata}</metadata></package>");
        foreach ((string name, string text) in files)
        {
            File.WriteAllText(Path.Combine(folder, name), text);
        }
    }

    /// <summary>
    /// The file name without ".txt" is the licence id that an expression refers to.
    /// </summary>
    private void Texts(params (string Id, string Text)[] texts)
    {
        Directory.CreateDirectory(At("texts"));
        foreach ((string id, string text) in texts)
        {
            File.WriteAllText(At($"texts/{id}.txt"), text);
        }
    }

    /// <summary>
    /// Takes the members of the "libraries" object as raw JSON. In the interpolated string doubled
    /// braces stand for literal ones, so only the innermost pair inserts the value.
    /// </summary>
    private string Deps(string libraries)
    {
        string path = At("Thistlewick.deps.json");
        File.WriteAllText(path, $"{{\"libraries\": {{{libraries}}}}}");
        return path;
    }
}
