using System.Globalization;
using System.Text;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The run's clocks and counters, and the milestones in the order they were reached. Played
/// time is time the game ran; waited time is time the game was closed while things regrew.
/// </summary>
public sealed class BalanceRecord
{
    private readonly List<Milestone> _milestones = [];

    public double PlayedSeconds { get; private set; }

    /// <summary>The part of the played time spent in the two dungeons.</summary>
    public double DungeonSeconds { get; private set; }
    public double WaitedSeconds { get; private set; }
    public int Deaths { get; private set; }
    public int Restarts { get; private set; }

    public IReadOnlyList<Milestone> Milestones => _milestones;

    public void AddPlayed(double seconds) => PlayedSeconds += seconds;

    public void AddPlayedInDungeon(double seconds)
    {
        PlayedSeconds += seconds;
        DungeonSeconds += seconds;
    }

    public void AddWait(double seconds)
    {
        WaitedSeconds += seconds;
        Restarts++;
    }

    public void AddDeath() => Deaths++;

    public bool Has(string name) => _milestones.Any(m => m.Name == name);

    /// <summary>Notes a milestone the first time it is reached; later calls change nothing.</summary>
    public bool Reach(string name, long actions)
    {
        if (Has(name))
        {
            return false;
        }

        _milestones.Add(new Milestone(name, PlayedSeconds, WaitedSeconds, Deaths, actions));
        return true;
    }

    /// <summary>The table as Markdown, times in minutes and seconds.</summary>
    public string ToMarkdown()
    {
        var text = new StringBuilder();
        text.AppendLine("| milestone | played | waited (game closed) | deaths | actions |");
        text.AppendLine("| --- | ---: | ---: | ---: | ---: |");
        foreach (Milestone m in _milestones)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"| {m.Name} | {Clock(m.PlayedSeconds)} | {Clock(m.WaitedSeconds)} | {m.Deaths} | {m.Actions} |");
        }

        return text.ToString();
    }

    public static string Clock(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Round(seconds));
        return span.TotalHours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes}:{span.Seconds:00}");
    }
}
