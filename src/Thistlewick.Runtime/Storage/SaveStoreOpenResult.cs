namespace Thistlewick.Runtime.Storage;

/// <summary>How opening the save went.</summary>
public enum SaveStoreOpenStatus
{
    /// <summary>The file was opened (or created on a first run) as it is.</summary>
    Opened,

    /// <summary>The file was damaged and set aside; the newest good backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>The file was damaged and set aside, no backup was good, and a new save began.</summary>
    StartedFresh,

    /// <summary>Another program holds the file; nothing was opened and nothing was changed.</summary>
    Locked,

    /// <summary>The file or its folder cannot be used at all (permissions, a folder in the way).</summary>
    Failed,
}

/// <summary>
/// The outcome of <see cref="SaveStoreOpener.Open"/>. <see cref="Store"/> is set for the first
/// three statuses; <see cref="Message"/> is the one line to show the player when anything
/// unusual happened (null after a plain open).
/// </summary>
public sealed record SaveStoreOpenResult(
    SaveStoreOpenStatus Status,
    SqliteSaveStore? Store,
    SaveBackups Backups,
    string? Message,
    string? SetAsidePath = null,
    string? RestoredFrom = null)
{
    public bool HasStore => Store is not null;

    /// <summary>The notice of a repair an earlier run did not get to show (it was killed before its title).</summary>
    public SaveRecoveryNotice? Pending { get; init; }

    /// <summary>What the title tells the player after a restore or a new save, this run's or one not yet shown; null after a plain open.</summary>
    public SaveRecoveryNotice? Notice => Status is SaveStoreOpenStatus.RestoredFromBackup or SaveStoreOpenStatus.StartedFresh
        ? new SaveRecoveryNotice(
            Status == SaveStoreOpenStatus.RestoredFromBackup,
            RestoredFrom is null ? null : SaveBackups.TakenAt(RestoredFrom),
            SetAsidePath is null ? null : Path.GetFileName(SetAsidePath))
        : Pending;
}
