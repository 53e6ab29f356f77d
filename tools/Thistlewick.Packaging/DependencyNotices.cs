using System.Text;
using System.Text.Json;

namespace Thistlewick.Packaging;

/// <summary>
/// The licence notice of every package a published build carries, found from its .deps.json:
/// the package's own licence file where it ships one, otherwise the standard text of the licence
/// its .nuspec names, kept in the repository's packaging/licences folder. Each notice names the
/// native libraries its package put into the build, and a library built from another project
/// (<see cref="UpstreamComponent"/>) gets that project's licence, version and source too.
/// </summary>
public static class DependencyNotices
{
    /// <summary>Writes one notice file a package into <paramref name="outputFolder"/>; returns the problems (none when all were found).</summary>
    public static IReadOnlyList<string> Write(string depsJson, string packagesRoot, string licenceTexts, string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        var problems = new List<string>();
        IReadOnlyDictionary<string, IReadOnlyList<string>> natives = NativeLibraries(depsJson);
        foreach ((string id, string version) in Packages(depsJson))
        {
            string folder = Path.Combine(packagesRoot, id.ToLowerInvariant(), version.ToLowerInvariant());
            if (PackageLicence.Read(folder, id, version) is not { } licence)
            {
                problems.Add($"{id} {version}: no package folder at {folder}");
                continue;
            }

            string? notice = Notice(licence, folder, licenceTexts, natives.GetValueOrDefault(id, []), problems);
            if (notice is not null)
            {
                File.WriteAllText(Path.Combine(outputFolder, $"{id}.txt"), notice);
            }
        }

        return problems;
    }

    /// <summary>The packages (and the .NET runtime pack) a .deps.json lists, by id and version.</summary>
    public static IReadOnlyList<(string Id, string Version)> Packages(string depsJson)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(depsJson));
        var packages = new List<(string, string)>();
        foreach (JsonProperty library in document.RootElement.GetProperty("libraries").EnumerateObject())
        {
            string type = library.Value.GetProperty("type").GetString() ?? "";
            if (type is not ("package" or "runtimepack"))
            {
                continue;
            }

            string[] nameAndVersion = library.Name.Split('/');
            packages.Add((IdOf(nameAndVersion[0]), nameAndVersion[1]));
        }

        return packages;
    }

    /// <summary>The file names of the native libraries each package (by id) puts into the build.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> NativeLibraries(string depsJson)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(depsJson));
        var natives = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        if (!document.RootElement.TryGetProperty("targets", out JsonElement targets))
        {
            return natives;
        }

        foreach (JsonProperty target in targets.EnumerateObject())
        {
            foreach (JsonProperty library in target.Value.EnumerateObject())
            {
                var files = new SortedSet<string>(StringComparer.Ordinal);
                if (library.Value.TryGetProperty("native", out JsonElement native))
                {
                    files.UnionWith(native.EnumerateObject().Select(f => Path.GetFileName(f.Name)));
                }

                if (files.Count > 0)
                {
                    natives[IdOf(library.Name.Split('/')[0])] = [.. files];
                }
            }
        }

        return natives;
    }

    private static string IdOf(string name) => name.StartsWith("runtimepack.", StringComparison.Ordinal) ? name["runtimepack.".Length..] : name;

    private static string? Notice(PackageLicence licence, string folder, string licenceTexts, IReadOnlyList<string> natives, List<string> problems)
    {
        var text = new StringBuilder();
        text.AppendLine($"{licence.Id} {licence.Version}");
        AppendIfAny(text, "Authors", licence.Authors);
        AppendIfAny(text, "Copyright", licence.Copyright);
        AppendIfAny(text, "Project", licence.ProjectUrl);
        AppendIfAny(text, "Native libraries", string.Join(", ", natives));
        if (UpstreamComponent.Of(licence.Id) is { } upstream && !AppendUpstream(text, upstream, licence, licenceTexts, problems))
        {
            return null;
        }

        // Packages such as the .NET runtime ship their notices as plain files beside the .nuspec.
        string[] shipped = [.. new[] { licence.LicenceFile, "LICENSE.TXT", "LICENSE.txt", "LICENSE", "THIRD-PARTY-NOTICES.TXT" }
            .Where(f => f is not null)
            .Select(f => Path.Combine(folder, f!))
            .Where(File.Exists)
            .Distinct(StringComparer.OrdinalIgnoreCase)];
        IReadOnlyList<string> ids = licence.ExpressionIds;
        if (ids.Count == 0 && shipped.Length == 0)
        {
            // The stb ports name no licence in their package; stb itself is offered as MIT or public domain.
            ids = licence.Id.StartsWith("Stb", StringComparison.Ordinal) ? ["Unlicense", "MIT"] : [];
            if (ids.Count == 0)
            {
                problems.Add($"{licence.Id} {licence.Version}: the package names no licence");
                return null;
            }

            text.AppendLine("Licence: the package names none; stb, of which it is a port, is offered under either licence below.");
        }
        else if (licence.Expression is not null)
        {
            text.AppendLine($"Licence: {licence.Expression}");
        }

        foreach (string file in shipped)
        {
            text.AppendLine().AppendLine($"----- {Path.GetFileName(file)} -----").AppendLine(File.ReadAllText(file).TrimEnd());
        }

        foreach (string id in ids)
        {
            string path = Path.Combine(licenceTexts, id + ".txt");
            if (!File.Exists(path))
            {
                problems.Add($"{licence.Id} {licence.Version}: no text for the licence {id} in {licenceTexts}");
                return null;
            }

            text.AppendLine().AppendLine($"----- {id} -----").AppendLine(File.ReadAllText(path).TrimEnd());
        }

        return text.ToString();
    }

    private static bool AppendUpstream(StringBuilder text, UpstreamComponent upstream, PackageLicence licence, string licenceTexts, List<string> problems)
    {
        string path = Path.Combine(licenceTexts, upstream.LicenceId + ".txt");
        if (!File.Exists(path))
        {
            problems.Add($"{licence.Id} {licence.Version}: no text for {upstream.Name}'s licence {upstream.LicenceId} in {licenceTexts}");
            return false;
        }

        string version = UpstreamComponent.UpstreamVersion(licence.Version);
        text.AppendLine()
            .AppendLine($"The native library is {upstream.Name} {version}, under the {upstream.LicenceId} licence (its full text below).")
            .AppendLine($"Source: {string.Format(System.Globalization.CultureInfo.InvariantCulture, upstream.SourceUrlFormat, version)}")
            .AppendLine(upstream.Remark)
            .AppendLine().AppendLine($"----- {upstream.LicenceId} ({upstream.Name}) -----").AppendLine(File.ReadAllText(path).TrimEnd());
        return true;
    }

    private static void AppendIfAny(StringBuilder text, string label, string value)
    {
        if (value.Length > 0)
        {
            text.AppendLine($"{label}: {value}");
        }
    }
}
