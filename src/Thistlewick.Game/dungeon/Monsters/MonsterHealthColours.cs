using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The gauge's fill colours: green while healthy, red from 30 % of full health down.</summary>
public static class MonsterHealthColours
{
    public static readonly Rgba Full = new(0.35f, 0.85f, 0.3f);
    public static readonly Rgba Low = Rgba.Red;
}
