using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Game.Scenes.Main.Hud;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>What <see cref="MainScene"/> built, by role.</summary>
public sealed record MainSceneParts(
    FarmWorld Farm,
    MainCanvases Canvases,
    MainPlayerController Hero,
    HudParts Hud,
    LogWindow Log,
    MainGameManager StartUp,
    IReadOnlyDictionary<string, Text> Signs,
    MainTemplates Templates,
    ItemWindowRigParts ItemBag);
