using Thistlewick.Game.Hero;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Field;

/// <summary>Finds the hero and the message log the way every field component does, once at creation.</summary>
public static class FieldPartners
{
    public static MainPlayerController? Hero(Scene scene) =>
        scene.FindWithTag(FieldTags.Player)?.Get<MainPlayerController>();

    public static LogWindow? Log(Scene scene) =>
        scene.Find(FieldTags.LogWindow)?.Get<LogWindow>();
}
