namespace Thistlewick.Game.Autoplay;

/// <summary>One line of the balance table: when a milestone was first reached and what it had cost by then.</summary>
public sealed record Milestone(string Name, double PlayedSeconds, double WaitedSeconds, int Deaths, long Actions);
