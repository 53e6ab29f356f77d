using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Core;

/// <summary>
/// A component's own lookups by name, kept for scenes whose builder did not hand a reference
/// over: a reference the builder set always wins, and each lookup that had to run is named in
/// one diagnostics line, so a builder that forgot a link shows up instead of working by luck.
/// </summary>
public sealed class NameLookupFallback(string component)
{
    private readonly List<string> _found = [];
    private readonly List<string> _missing = [];

    /// <summary>The handed-over reference, or else what <paramref name="find"/> finds under <paramref name="name"/>.</summary>
    public T? Take<T>(T? handedOver, string name, Func<T?> find)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(find);
        if (handedOver is not null)
        {
            return handedOver;
        }

        T? found = find();
        (found is null ? _missing : _found).Add(name);
        return found;
    }

    /// <summary>Writes the one line, when any lookup ran.</summary>
    public void Report(IDiagnostics diagnostics)
    {
        ArgumentNullException.ThrowIfNull(diagnostics);
        if (_found.Count == 0 && _missing.Count == 0)
        {
            return;
        }

        string found = _found.Count > 0 ? $"found by name: {Quoted(_found)}" : "found nothing by name";
        string missing = _missing.Count > 0 ? $"; not in the scene: {Quoted(_missing)}" : string.Empty;
        diagnostics.Info($"{component} was not handed every reference by its scene builder; {found}{missing}.");
        _found.Clear();
        _missing.Clear();
    }

    private static string Quoted(List<string> names) => string.Join(", ", names.Select(n => $"'{n}'"));
}
