namespace Thistlewick.Packaging;

/// <summary>
/// A library some package carries prebuilt from another project, under that project's own
/// licence, which the package's licence file does not give (the OpenAL package ships only the
/// BSD text of a few of OpenAL Soft's parts, not the LGPL that covers the library).
/// </summary>
public sealed record UpstreamComponent(string PackageId, string Name, string LicenceId, string SourceUrlFormat, string Remark)
{
    public static readonly IReadOnlyList<UpstreamComponent> Known =
    [
        new(
            "MonoGame.Library.OpenAL",
            "OpenAL Soft",
            "LGPL-2.0-or-later",
            "https://github.com/kcat/openal-soft/tree/{0} (its source, release {0}); built for this package by https://github.com/MonoGame/MonoGame.Library.OpenAL",
            "The game loads it as a separate library beside itself (libopenal.so, openal.dll or libopenal.dylib), so it can be replaced by another build of OpenAL Soft of the same interface."),
    ];

    /// <summary>The component's own version: the package's first three numbers (1.24.3.4 carries 1.24.3).</summary>
    public static string UpstreamVersion(string packageVersion) => string.Join('.', packageVersion.Split('.').Take(3));

    public static UpstreamComponent? Of(string packageId) => Known.FirstOrDefault(c => c.PackageId == packageId);
}
