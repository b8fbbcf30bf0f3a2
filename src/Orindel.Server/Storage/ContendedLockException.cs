namespace Orindel.Server.Storage;

/// <summary>
/// A transaction met a lock that another thread holds, or work that must end first; the database runs it again once it
/// has the lock, or once the work has ended.
/// </summary>
internal sealed class ContendedLockException : Exception
{
    public ContendedLockException(Lock contended)
        : base("Another thread holds a lock that the transaction needs.") => Lock = contended;

    public ContendedLockException(Task awaited)
        : base("The transaction needs work to end that cannot end inside it.") => Awaited = awaited;

    public Lock? Lock { get; }

    public Task? Awaited { get; }
}
