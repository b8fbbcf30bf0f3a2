namespace Orindel.Frontend.CoreGame.Dispatch;

public interface ICommandMapper
{
    /// <summary>Binds the key to the command, in place of any earlier one.</summary>
    void ToCommand<T>()
        where T : ServerMessageCommand, new();
}
