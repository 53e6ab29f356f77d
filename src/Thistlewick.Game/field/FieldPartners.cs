using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Field;

/// <summary>Finds the hero and the message log the way every field component does, once at creation.</summary>
public static class FieldPartners
{
    public static IHero? Hero(Scene scene) =>
        scene.FindWithTag(SceneNames.PlayerTag)?.Get<IHero>();

    public static IMessageLog? Log(Scene scene) =>
        scene.Find(SceneNames.LogWindow)?.Get<IMessageLog>();
}
