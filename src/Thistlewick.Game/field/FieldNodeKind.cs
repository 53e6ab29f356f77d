using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>
/// What tells one kind of node apart: its item labels, the hero's hit-box and ready sensor it
/// answers to, and how its timer key is made from its kind and index.
/// </summary>
public sealed record FieldNodeKind(Func<LocalizedGrid> ItemMes, string HitTag, string ReadyTag, Func<int, int, StringKey> TimerKey)
{
    public static readonly FieldNodeKind Tree = new(FieldTexts.TreeItemMes, FieldTags.TreeHit, FieldTags.TreeReady, SaveKeys.TreeTimer);
    public static readonly FieldNodeKind Rock = new(FieldTexts.RockItemMes, FieldTags.RockHit, FieldTags.RockReady, SaveKeys.RockTimer);
    public static readonly FieldNodeKind Plant = new(FieldTexts.PlantItemMes, FieldTags.FarmHit, FieldTags.FarmReady, SaveKeys.PlantTimer);
    public static readonly FieldNodeKind Animal = new(FieldTexts.AnimalItemMes, FieldTags.AnimalHit, FieldTags.AnimalReady, SaveKeys.AnimalTimer);
}
