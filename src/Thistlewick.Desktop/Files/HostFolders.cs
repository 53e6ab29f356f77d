namespace Thistlewick.Desktop.Files;

/// <summary>Where this run keeps its save (data), the player's settings (config) and its log (state).</summary>
public sealed record HostFolders(string Data, string Config, string State)
{
    public string SavePath => Path.Combine(Data, "save.db");
    public string SettingsPath => Path.Combine(Config, "settings.json");
    public string BindingsPath => Path.Combine(Config, "bindings.json");
    public string LogPath => Path.Combine(State, "thistlewick.log");
}
