namespace Orindel.Frontend.App.Shell;

/// <summary>
/// State that a game's start scene binds once but that belongs to one match, such as a table model or a tutorial
/// script. Bound in the start scene, it is reset before each match's table scene loads, so that a second match, at
/// another number of seats too, starts clean.
/// </summary>
public interface IResetAtMatchStart
{
    void ResetForMatch();
}
