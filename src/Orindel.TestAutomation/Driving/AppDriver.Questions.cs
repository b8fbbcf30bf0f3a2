using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.TestAutomation.Driving;

// What the table asks a player over the cards: whether they are still there, or to wait for the connection.
public abstract partial class AppDriver
{
    /// <summary>Whether the question after a missed turn covers the table.</summary>
    public bool IsAskedForActivity => OpenViews.OfType<CoreGameInactivePopupPresenter>().Any();

    /// <summary>Whether the table is covered by a question: the one after a missed turn, or the wait for the connection.</summary>
    public bool IsAsked =>
        OpenViews.Any(view => view is CoreGameInactivePopupPresenter or CoreGameConnectionPopupPresenter);

    /// <summary>
    /// A seat that let its time run out is asked whether the player is still there, over the whole table: a player
    /// answers that first, or the cards below stay out of reach and the stand-in keeps the seat. Says "I'm back";
    /// false while there is nothing to answer, as after the answer while the server has not yet taken the seat back.
    /// </summary>
    public bool AnswerInactivity()
    {
        if (OpenViews.OfType<CoreGameInactivePopupPresenter>().FirstOrDefault() is not { } popup)
            return false;
        if (!popup.IamBackButton.IsButtonActive || !CanClick(popup.IamBackButton))
            return false;
        Click(popup.IamBackButton);
        return true;
    }

    /// <summary>
    /// Makes a move, but breaks it off when the table asks a question: the question covers the cards, and the next
    /// turns of someone away are short, so a player answers it first.
    /// </summary>
    /// <returns>What the move returned, or true if it was broken off.</returns>
    public bool MoveUnlessAsked(Func<bool> move)
    {
        using var question = new CancellationTokenSource();
        Action interrupt = () =>
        {
            if (IsAsked)
                question.Cancel();
            question.Token.ThrowIfCancellationRequested();
        };
        Host.Stepped += interrupt;
        try
        {
            return move();
        }
        catch (OperationCanceledException) when (question.IsCancellationRequested)
        {
            return true;
        }
        finally
        {
            Host.Stepped -= interrupt;
        }
    }
}
