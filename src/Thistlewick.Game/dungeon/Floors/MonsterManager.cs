namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The sequencer of the dungeon beside the farm.</summary>
public sealed class MonsterManager() : DungeonSequencer(DungeonDepth.Main);
