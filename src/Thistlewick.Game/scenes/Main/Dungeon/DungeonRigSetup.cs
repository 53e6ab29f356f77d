using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>What a dungeon needs from the rest of "Main".</summary>
/// <param name="Entrance">The farm object that becomes the way in (it must have no children yet: its first child becomes the arrival point).</param>
/// <param name="ExitArrival">Where on the farm the way out puts the hero.</param>
/// <param name="CounterCanvas">The HUD canvas the floor counter sits on.</param>
/// <param name="FadeTemplate">The fade image every stairs move copies.</param>
/// <param name="FadeAnchor">Where and under what the fade copies go.</param>
/// <param name="Sounds">The stairs, footstep, music and door clips.</param>
/// <param name="Monsters">Makes the floors' monsters.</param>
public sealed record DungeonRigSetup(
    SceneObject Entrance,
    Vector2 ExitArrival,
    SceneObject CounterCanvas,
    SceneObject? FadeTemplate,
    SceneObject? FadeAnchor,
    DungeonSounds Sounds,
    DungeonMonsterFactory Monsters);
