namespace Orindel.Frontend.App.Testing;

/// <summary>A running time-out. Disposed, it never fires.</summary>
public interface ITimeout : IDisposable
{
    void AddTime(TimeSpan addition);
}
