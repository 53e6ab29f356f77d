using Thistlewick.Game.Core;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// What the field's living things work with, all built before them: the hero who harvests and
/// opens the gates, the log every harvest is written to, the bag a cow's meat goes into, and the
/// effects source a door plays its sound from.
/// </summary>
public sealed record FieldLinks(IHero Hero, IMessageLog Log, IMeatBag Bag, AudioSource Effects);
