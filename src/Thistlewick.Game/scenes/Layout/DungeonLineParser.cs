/*
 * Turns the already split words of one layout line into a scenery set or a floor plan. Numbers sit
 * in fixed places straight after the first word and are read first; the remaining words are taken
 * in free order. The first mistake stops the line with a ContentFormatException carrying its file
 * and line.
 */
using System.Globalization;
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>Reads the "scenery" and "floor" lines of a dungeon layout file.</summary>
internal static class DungeonLineParser
{
    public static ScenerySet Scenery(string file, int line, string[] words)
    {
        int index = Whole(file, line, words, 1, "scenery");
        string? ground = null;
        string? wall = null;
        foreach (string word in words.Skip(2))
        {
            // Splits at the first '=' only, so a sprite name may itself contain one: "wall=a=b"
            // gives the key "wall" and the value "a=b".
            string[] pair = word.Split('=', 2);
            if (pair.Length != 2 || pair[1].Length == 0)
            {
                throw new ContentFormatException(file, line, $"'{word}' is not key=SPRITE");
            }

            switch (pair[0])
            {
                case "ground":
                    ground = pair[1];
                    break;
                case "wall":
                    wall = pair[1];
                    break;
                default:
                    throw new ContentFormatException(file, line, $"unknown scenery key '{pair[0]}' (expected ground or wall)");
            }
        }

        if (ground is null || wall is null)
        {
            throw new ContentFormatException(file, line, "a scenery set needs ground=SPRITE and wall=SPRITE");
        }

        return new ScenerySet(index, ground, wall);
    }

    public static FloorPlan Floor(string file, int line, string[] words)
    {
        int number = Whole(file, line, words, 1, "floor");
        int set = Whole(file, line, words, 2, "floor");
        var monsters = new List<MonsterPlacement>();
        string? room = null;
        foreach (string word in words.Skip(3))
        {
            // Tested before the '@' split, because a room word has no '@' and would be refused as
            // a monster.
            if (word.StartsWith(RoomKey, StringComparison.Ordinal))
            {
                room = RoomName(file, line, word, room);
                continue;
            }

            // "rat@3!" splits into "rat" and "3!": the trailing mark sets quick, and trimming it
            // leaves the spot "3". Without exactly one '@' the spot stays empty and the check
            // below refuses the word; its length test must come before spot[0] is read.
            string[] pair = word.Split('@');
            bool quick = pair.Length == 2 && pair[1].EndsWith('!');
            string spot = pair.Length == 2 ? pair[1].TrimEnd('!') : string.Empty;
            if (pair.Length != 2 || pair[0].Length == 0 || spot.Length != 1 || !DungeonRoom.IsSpot(spot[0]))
            {
                throw new ContentFormatException(file, line, $"'{word}' is not KIND@SPOT (or KIND@SPOT!) with a spot digit 1-9");
            }

            monsters.Add(new MonsterPlacement(pair[0], spot[0], quick));
        }

        return new FloorPlan(number, set, monsters, room);
    }

    private const string RoomKey = "room=";

    /// <summary>
    /// Takes the room found so far, null if none, so that a second room= on the line is refused
    /// rather than replacing the first.
    /// </summary>
    private static string RoomName(string file, int line, string word, string? earlier)
    {
        string name = word[RoomKey.Length..];
        if (name.Length == 0 || earlier is not null)
        {
            throw new ContentFormatException(file, line, earlier is null ? "'room=' needs a room name" : "a floor names its room once");
        }

        return name;
    }

    private static int Whole(string file, int line, string[] words, int at, string what)
    {
        // NumberStyles.None allows digits only, so "-1", "+1" and " 1" fail, as does a number too
        // big for an int. The length test comes first, so a short line gets the same message as a
        // bad number.
        if (words.Length <= at || !int.TryParse(words[at], NumberStyles.None, CultureInfo.InvariantCulture, out int value))
        {
            throw new ContentFormatException(file, line, $"'{what}' needs a whole number in place {at}");
        }

        return value;
    }
}
