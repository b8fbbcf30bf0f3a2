using Orindel.Driving;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>What the table asks a player over the cards: whether they are still there, or to wait for the connection.</summary>
internal static class Questions
{
    public static bool IsAsked(this HeadlessApp app) =>
        app.OpenViews.Any(view => view is CoreGameConnectionPopupPresenter or CoreGameInactivePopupPresenter);

    /// <summary>
    /// Makes a move, but breaks it off when the table asks a question: the question covers the cards, and the next
    /// turns of someone away are short, so a player answers it first.
    /// </summary>
    /// <returns>What the move returned, or true if it was broken off.</returns>
    public static bool MoveUnlessAsked(this HeadlessApp app, Func<bool> move)
    {
        using var question = new CancellationTokenSource();
        Action interrupt = () =>
        {
            if (app.IsAsked())
                question.Cancel();
            question.Token.ThrowIfCancellationRequested();
        };
        app.Host.Stepped += interrupt;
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
            app.Host.Stepped -= interrupt;
        }
    }

    /// <summary>Says "I'm back" where the table asks; false if it does not, or has been answered.</summary>
    public static bool AnswerInactivity(this HeadlessApp app)
    {
        if (app.OpenViews.OfType<CoreGameInactivePopupPresenter>().FirstOrDefault() is not { } popup)
            return false;
        if (!popup.IamBackButton.IsButtonActive || !app.CanClick(popup.IamBackButton))
            return false;
        app.Click(popup.IamBackButton);
        return true;
    }
}
