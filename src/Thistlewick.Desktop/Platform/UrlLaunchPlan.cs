namespace Thistlewick.Desktop.Platform;

/// <summary>A program and its arguments, passed as a list so no shell ever reads the URL.</summary>
public sealed record UrlLaunchPlan(string FileName, IReadOnlyList<string> Arguments);
