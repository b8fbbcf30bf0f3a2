using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;

namespace Orindel.Frontend.Ui.Kit.Timers;

/// <summary>Writes a countdown on the label of its node.</summary>
public sealed class SimpleTimerTextWidget : CountdownWidget
{
    private string? textTemplateKey;
    private string? id;

    public bool AlwaysShowMinutes { get; init; }
    public bool ShowDoneText { get; set; } = true;

    /// <param name="textTemplateKey">A text that takes the time as {0}.</param>
    /// <param name="id">What the message at the end names.</param>
    public void SetEndTime(DateTime endTime, string? textTemplateKey = null, string? id = null)
    {
        (this.textTemplateKey, this.id) = (textTemplateKey, id);
        CountDownTo(endTime);
    }

    public void SetText(string text)
    {
        Clear();
        Node.Require<Label>().Text = text;
    }

    /// <summary>Stops counting and leaves the text.</summary>
    public void Clear() => CountDownTo(DateTime.MinValue);

    protected override void Refresh() =>
        Node.Require<Label>().Text = Remaining > TimeSpan.Zero ? Describe(Remaining) : "";

    protected override void OnExceeded() => Bus.PublishOnMainThread(new TickMessages.Exceeded(id ?? ""));

    private string Describe(TimeSpan remaining)
    {
        var time = remaining.GetFormattedTime(L10N, AlwaysShowMinutes);
        return string.IsNullOrEmpty(textTemplateKey) ? time : L10N.GetText(textTemplateKey, [time]);
    }
}
