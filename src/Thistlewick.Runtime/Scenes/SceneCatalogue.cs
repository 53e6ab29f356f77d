namespace Thistlewick.Runtime.Scenes;

/// <summary>Scene builders by name ("Title", "Main"); a builder fills an empty scene with objects.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    public SceneCatalogue Add(string name, Action<Scene> build)
    {
        _builders[name] = build;
        return this;
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<Scene> Get(string name) =>
        _builders.TryGetValue(name, out Action<Scene>? build)
            ? build
            : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
}
