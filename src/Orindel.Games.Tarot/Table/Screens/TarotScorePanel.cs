/*
 * Shows both sides' card points as two lines of localized text. The template builds the labels and
 * hands them to the presenter, which writes them once on opening and again at each ScoresUpdated
 * message. No score is kept here: a message carries both totals, which replace the old text
 * outright.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Table.Interaction;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>The card points each side has taken so far this round.</summary>
internal static class TarotScorePanelTemplate
{
    public static Node Build() =>
        Pill(Palette.Night, Column(Caption(out var attack).Tint(Palette.Gold), Caption(out var defence)).Gap(2))
            .Pad(20, 10)
            .Named("ScorePanel")
            .ClickThrough()
            .With(new TarotScorePanelPresenter { AttackText = attack, DefenceText = defence });
}

public sealed class TarotScorePanelPresenter : UiChildPresenter
{
    public required Label AttackText { get; init; }
    public required Label DefenceText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<ScoresUpdated>(Show);
        // The template gives the labels no text, so zero scores fill them until the first message
        // comes.
        Show(new(0, 0));
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Each number is formatted first and then passed as an argument, so the translated text
    /// decides where it stands.
    /// </summary>
    private void Show(ScoresUpdated scores)
    {
        AttackText.Text = L10N.GetText(
            "CoreGame.Score.Attackers",
            [scores.AttackerScore.ToString(TarotViewUtils.FloatNumberFormat)]
        );
        DefenceText.Text = L10N.GetText(
            "CoreGame.Score.Defenders",
            [scores.DefenderScore.ToString(TarotViewUtils.FloatNumberFormat)]
        );
    }
}
