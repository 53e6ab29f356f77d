using System.Numerics;
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Dungeon.Floors.Layout;

/// <summary>
/// Reads a dungeon layout file. Lines, in any order except that the room's rows follow "room"
/// up to "end": <c>origin X Y</c>, <c>entrance DX DY</c>, <c>scenery N ground=SPRITE wall=SPRITE</c>,
/// <c>room</c> ... <c>end</c>, and one <c>floor N SET KIND@SPOT ...</c> per floor (<c>KIND@SPOT!</c> for a monster that strikes
/// without waiting). '#' starts a
/// comment line (the room draws walls with 'X', so no row starts with '#'). Every mistake names
/// the file and line.
/// </summary>
public static class DungeonLayoutParser
{
    public const string MainFile = "dungeon.txt";
    public const string HiddenFile = "dungeon_hidden.txt";

    public static DungeonLayout LoadMain() => Load(MainFile, MonsterManager.FloorCount, MonsterManager.SceneryByFloor);

    public static DungeonLayout LoadHidden() => Load(HiddenFile, UraMonsterManager.FloorCount, UraMonsterManager.SceneryByFloor);

    public static DungeonLayout Load(string fileName, int depth, SceneryRanges scenery)
    {
        ContentFile file = ContentFiles.Find("layout", fileName)
            ?? throw new ContentFormatException($"layout/{fileName} is missing from the game assembly");
        return Parse(file.Name, file.Text, depth, scenery);
    }

    /// <param name="file">The file name, for messages.</param>
    /// <param name="text">The file's text.</param>
    /// <param name="depth">How many floors the dungeon must have.</param>
    /// <param name="scenery">The scenery set the sequencer shows on each floor; the table must agree.</param>
    public static DungeonLayout Parse(string file, string text, int depth, SceneryRanges scenery)
    {
        Vector2 origin = Vector2.Zero;
        Vector2 entrance = Vector2.Zero;
        var sets = new List<ScenerySet>();
        var floors = new List<(int Line, FloorPlan Plan)>();
        var rows = new List<string>();
        int roomLine = 0;
        bool inRoom = false;
        foreach ((int number, string line) in ContentLines.Meaningful(text))
        {
            if (inRoom)
            {
                if (line.Trim() == "end")
                {
                    inRoom = false;
                }
                else
                {
                    rows.Add(line);
                }

                continue;
            }

            string[] words = ContentLines.Words(line);
            switch (words[0])
            {
                case "origin":
                    origin = Pair(file, number, words);
                    break;
                case "entrance":
                    entrance = Pair(file, number, words);
                    break;
                case "scenery":
                    sets.Add(DungeonLineParser.Scenery(file, number, words));
                    break;
                case "room":
                    (inRoom, roomLine) = (true, number);
                    break;
                case "floor":
                    floors.Add((number, DungeonLineParser.Floor(file, number, words)));
                    break;
                default:
                    throw new ContentFormatException(file, number, $"unknown line '{words[0]}' (expected origin, entrance, scenery, room or floor)");
            }
        }

        if (inRoom)
        {
            throw new ContentFormatException(file, roomLine, "the room has no 'end' line");
        }

        var room = new DungeonRoom(rows);
        DungeonLayoutChecks.Room(file, roomLine, room);
        DungeonLayoutChecks.Scenery(file, sets, scenery.Count);
        DungeonLayoutChecks.Floors(file, floors, room, depth, scenery);
        return new DungeonLayout(file, origin, entrance, room, sets, floors.Select(f => f.Plan).ToList());
    }

    private static Vector2 Pair(string file, int line, string[] words)
    {
        if (words.Length != 3 || !ContentLines.TryNumber(words[1], out float x) || !ContentLines.TryNumber(words[2], out float y))
        {
            throw new ContentFormatException(file, line, $"'{words[0]}' needs two numbers");
        }

        return new Vector2(x, y);
    }
}
