namespace Thistlewick.Desktop.CommandLine;

/// <summary>Either options to start with or the reason the command line was refused.</summary>
public sealed record ParseResult(HostOptions? Options, string? Error)
{
    public static ParseResult Ok(HostOptions options) => new(options, null);

    public static ParseResult Fail(string error) => new(null, error);
}
