using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// The tool levels as saved, for a workshop that finds no hero in its scene. The workshop writes
/// the level keys itself after an upgrade, so these levels stay right, and a hero loaded later
/// starts from them.
/// </summary>
public sealed class SavedToolLevels(ISaveStore store) : IKoubouHero
{
    public int GetLevel(TOOL_TYPE tool) => WorkshopTools.Of(tool).LevelKey.Read(store);

    public void SetLevel(TOOL_TYPE tool, int level)
    {
        // The workshop writes the key; there is no live copy to change.
    }

    public void SwordLevelChanged()
    {
    }

    public void MailLevelChanged()
    {
    }
}
