namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The sequencer of the hidden dungeon.</summary>
public sealed class UraMonsterManager() : DungeonSequencer(DungeonDepth.Hidden);
