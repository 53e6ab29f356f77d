using System.Xml.Linq;

namespace Thistlewick.Packaging;

/// <summary>What a NuGet package says about its licence in its .nuspec.</summary>
public sealed record PackageLicence(string Id, string Version, string Authors, string Copyright, string ProjectUrl, string? Expression, string? LicenceFile)
{
    /// <summary>Reads the .nuspec in the package's folder; null when the folder holds none.</summary>
    public static PackageLicence? Read(string packageFolder, string id, string version)
    {
        string? nuspec = Directory.Exists(packageFolder) ? Directory.GetFiles(packageFolder, "*.nuspec").FirstOrDefault() : null;
        if (nuspec is null)
        {
            return null;
        }

        XElement metadata = XDocument.Load(nuspec).Root!.Elements().First(e => e.Name.LocalName == "metadata");
        string Value(string name) => metadata.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim() ?? "";
        XElement? licence = metadata.Elements().FirstOrDefault(e => e.Name.LocalName == "license");
        string? type = licence?.Attribute("type")?.Value;
        return new PackageLicence(
            id,
            version,
            Value("authors"),
            Value("copyright"),
            Value("projectUrl"),
            type == "expression" ? licence!.Value.Trim() : null,
            type == "file" ? licence!.Value.Trim() : null);
    }

    /// <summary>The licence identifiers an expression such as "Unlicense OR MIT" names.</summary>
    public IReadOnlyList<string> ExpressionIds =>
        Expression is null ? [] : Expression.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(w => w is not ("OR" or "AND" or "WITH" or "(" or ")")).Select(w => w.Trim('(', ')')).ToList();
}
