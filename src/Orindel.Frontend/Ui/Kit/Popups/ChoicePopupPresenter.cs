using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

/// <summary>
/// A popup that asks for one of a few choices while a turn's countdown runs. A press on a choice that is offered
/// calls <see cref="OnChoiceSelected"/> once and closes the popup; when the countdown runs out the popup stays, since
/// whoever keeps the time decides and closes it.
/// </summary>
public abstract class ChoicePopupPresenter<TUiData> : UiPresenter<TUiData>
    where TUiData : IUiData
{
    public required ChoicePopupParts Parts { get; init; }

    /// <summary>Labels a choice and offers it or not; one that is not offered cannot be pressed.</summary>
    public void SetChoice(int index, string text, bool offered = true)
    {
        var button = Parts.Choices[index];
        button.SetLabelPlain(text);
        button.Interactable = offered;
    }

    public void SetCaption(int index, string text) => Parts.Captions[index].Text = text;

    public void SetHint(string? text)
    {
        Parts.Hint.Text = text ?? "";
        Parts.Hint.Node.Active = !string.IsNullOrEmpty(text);
    }

    /// <summary>Counts down between two server times, ticking near the end.</summary>
    public void StartCountdown(DateTime start, DateTime timeout)
    {
        Parts.CountdownRow.Active = true;
        Parts.Countdown.SetTimestamps(start, timeout);
        Parts.Countdown.EnableAlertSound(true);
    }

    /// <summary>For a choice with no time limit, such as a tutorial's.</summary>
    public void HideCountdown()
    {
        Parts.Countdown.Stop();
        Parts.CountdownRow.Active = false;
    }

    protected abstract void OnChoiceSelected(int index);

    protected override void OnLoaded()
    {
        foreach (var (index, button) in Parts.Choices.Index())
            button.Clicked += () => Choose(index);
    }

    protected override void OnBeforeClose() => Parts.Countdown.Stop();

    private void Choose(int index)
    {
        if (IsClosing || !Parts.Choices[index].Interactable)
            return;

        OnChoiceSelected(index);
        Close();
    }
}

/// <summary>The choice popup as it stands, for a question whose answers are texts.</summary>
public sealed class ChoicePopupPresenter : ChoicePopupPresenter<ChoicePopupUiData>
{
    protected override void OnSetUiData()
    {
        if (UiData.HeaderText is { } header)
            Parts.Header.Text = header;
        foreach (var (index, option) in UiData.Options.Index().Take(Parts.Choices.Count))
            SetChoice(index, option.Text, option.Offered);
        SetHint(UiData.Hint);
        if (UiData.Countdown is var (start, timeout))
            StartCountdown(start, timeout);
        else
            HideCountdown();
    }

    protected override void OnChoiceSelected(int index) => UiData.Chosen(index);
}
