namespace Orindel.Shared.CoreGame.Messages;

/// <summary>A turn's opening message, from which the client takes the active seat and the turn's times.</summary>
public interface IActivePlayerIndexProvider
{
    int ActivePlayerIndex { get; }
    DateTime TimeStampNow { get; }
    DateTime TimeStampTimeOut { get; }
}
