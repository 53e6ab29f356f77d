using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Floors;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// Reads a dungeon layout file. Lines, in any order except that a room's rows follow "room"
/// up to "end": <c>origin X Y</c>, <c>entrance DX DY</c>, <c>scenery N ground=SPRITE wall=SPRITE</c>,
/// one or more <c>room NAME</c> ... <c>end</c> (the name may be left out when there is one room), and one
/// <c>floor N SET [room=NAME] KIND@SPOT ...</c> per floor (<c>KIND@SPOT!</c> for a monster that strikes
/// without waiting; a floor without <c>room=</c> is built in the first room). '#' starts a
/// comment line (the room draws walls with 'X', so no row starts with '#'). Every mistake names
/// the file and line.
/// </summary>
public static class DungeonLayoutParser
{
    public const string MainFile = "dungeon.txt";
    public const string HiddenFile = "dungeon_hidden.txt";

    // Both layouts are embedded and never change, and every build of "Main" (each restart and
    // retry) needs them: each is read once per process. A broken one fails every time alike.
    private static readonly Lazy<DungeonLayout> ShippedMain = new(() => Load(MainFile, DungeonDepth.Main));
    private static readonly Lazy<DungeonLayout> ShippedHidden = new(() => Load(HiddenFile, DungeonDepth.Hidden));

    /// <summary>The main dungeon as shipped, read once; a broken file fails with its file and line.</summary>
    public static DungeonLayout LoadMain() => ShippedMain.Value;

    /// <summary>The hidden dungeon as shipped, read once; a broken file fails with its file and line.</summary>
    public static DungeonLayout LoadHidden() => ShippedHidden.Value;

    public static DungeonLayout Load(string fileName, DungeonDepth depth)
    {
        ArgumentNullException.ThrowIfNull(depth);
        ContentFile file = ContentFiles.Find(ContentFiles.LayoutFolder, fileName)
            ?? throw new ContentFormatException($"{ContentFiles.LayoutFolder}/{fileName} is missing from the game assembly");
        return Parse(file.Name, file.Text, depth.FloorCount, depth.Scenery);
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
        var rooms = new List<(int Line, DungeonRoom Room)>();
        var rows = new List<string>();
        string roomName = "";
        int roomLine = 0;
        bool inRoom = false;
        foreach ((int number, string line) in ContentLines.Meaningful(text))
        {
            if (inRoom)
            {
                if (line.Trim() == "end")
                {
                    inRoom = false;
                    rooms.Add((roomLine, new DungeonRoom(rows, roomName)));
                    rows = [];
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
                    (inRoom, roomLine, roomName) = (true, number, words.Length > 1 ? words[1] : "");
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

        if (rooms.Count == 0)
        {
            rooms.Add((0, new DungeonRoom([])));
        }

        DungeonLayoutChecks.Rooms(file, rooms);
        DungeonLayoutChecks.Scenery(file, sets, scenery.Count);
        List<DungeonRoom> shapes = rooms.Select(r => r.Room).ToList();
        DungeonLayoutChecks.Floors(file, floors, shapes, depth, scenery);
        MonsterReachCheck.Floors(file, floors, shapes);
        return new DungeonLayout(file, origin, entrance, shapes, sets, floors.Select(f => f.Plan).ToList());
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
