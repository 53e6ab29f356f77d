using System.Numerics;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>The game's version in small letters in the title's top left corner, so a player
/// reporting a problem can say which build they have.</summary>
internal static class VersionCornerRig
{
    public const string ObjectName = "VersionCorner";

    public static void Build(Scene scene, SceneObject canvas)
    {
        string version = scene.Services.Version;
        if (version.Length == 0)
        {
            return;
        }

        Text text = ScreenParts.Label(scene, canvas, ObjectName, new Vector2(80, 22), new Vector2(140, 28), 18);
        text.Align = TextAlign.Left;
        text.Content = "v" + version;
    }
}
