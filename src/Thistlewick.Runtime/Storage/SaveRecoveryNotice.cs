namespace Thistlewick.Runtime.Storage;

/// <summary>
/// What the player should be told after the save had to be repaired at start: whether a backup
/// (taken at <see cref="BackupTakenAt"/>) or a new save took its place, and the name the damaged
/// file is kept under (null when there was no file to keep, as for a save that had gone missing).
/// </summary>
public sealed record SaveRecoveryNotice(bool Restored, DateTime? BackupTakenAt, string? KeptAs);
