using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Canasta.Messages.Server;
using Orindel.Shared.Canasta.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.RoundEnd;

/// <param name="IsGameOver">The last round: its button ends the match without a confirmation.</param>
public sealed record CanastaRoundEndData(CanastaRoundResultMessageValue Result, bool IsGameOver) : IUiData;

/// <summary>A round's end: whether our side won, drew or lost, and the seven rows of both sides' scores.</summary>
internal static class CanastaRoundEndPopupTemplate
{
    public static readonly string[] Rows =
    [
        "RedThrees",
        "Melds",
        "GoingOut",
        "NaturalCanastas",
        "MixedCanastas",
        "CardsInHand",
        "Round",
    ];

    public static Node Build()
    {
        var us = new List<Label>();
        var them = new List<Label>();
        return Popup(
                1100,
                Title(out var title),
                Column(
                        Row(
                                Strong().Width(460),
                                Strong(out var ourName).Width(260),
                                Strong(out var theirName).Width(260)
                            )
                            .Gap(16),
                        Column(
                                Rows.Select(row =>
                                    Row(
                                            Body($"Canasta.RoundEnd.{row}").Width(460),
                                            Body(out var ours).Width(260).Tint(Palette.Ink).As(out Label _),
                                            Body(out var theirs).Width(260)
                                        )
                                        .Gap(16)
                                        .Do(_ =>
                                        {
                                            us.Add(ours);
                                            them.Add(theirs);
                                        })
                                )
                            )
                            .Gap(4),
                        Row(
                                Heading("Canasta.RoundEnd.Total").Width(460),
                                Heading(out var ourTotal).Width(260).Tint(Palette.Felt),
                                Heading(out var theirTotal).Width(260)
                            )
                            .Gap(16)
                    )
                    .Gap(12),
                ButtonRow(PrimaryButton(out var proceed, "Generic.Continue").Named("ContinueButton"))
            )
            .With(
                new CanastaRoundEndPresenter
                {
                    TitleText = title,
                    OurName = ourName,
                    TheirName = theirName,
                    OurRows = us,
                    TheirRows = them,
                    OurTotal = ourTotal,
                    TheirTotal = theirTotal,
                    ConfirmButton = proceed,
                }
            );
    }
}

public sealed class CanastaRoundEndPresenter : UiPresenter<CanastaRoundEndData>
{
    private bool hasConfirmed;

    public required Label TitleText { get; init; }
    public required Label OurName { get; init; }
    public required Label TheirName { get; init; }
    public required IReadOnlyList<Label> OurRows { get; init; }
    public required IReadOnlyList<Label> TheirRows { get; init; }
    public required Label OurTotal { get; init; }
    public required Label TheirTotal { get; init; }
    public required GenericButton ConfirmButton { get; init; }

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Confirm();
        return true;
    }

    protected override void OnLoaded() => ConfirmButton.Clicked += Confirm;

    protected override void OnBeforeOpen() => Bus.Subscribe<TickMessages.EverySecond>(_ => UpdateContinueLabel(), this);

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected override void OnSetUiData()
    {
        hasConfirmed = false;
        ConfirmButton.Interactable = true;
        var result = UiData.Result;
        var myTeam = Math.Max(Model.GetMyTeamIndex(), 0);
        var details = result.ScoreDetails ?? [];
        var (ours, theirs) = (details.ElementAtOrDefault(myTeam), details.ElementAtOrDefault(1 - myTeam));
        L10N.SetText(OurName, Model.Is1x1Mode ? "Canasta.RoundEnd.You" : "Canasta.RoundEnd.YourTeam");
        L10N.SetText(TheirName, Model.Is1x1Mode ? "Canasta.RoundEnd.Opponent" : "Canasta.RoundEnd.Opponents");
        Fill(OurRows, ours);
        Fill(TheirRows, theirs);

        var round = result.RoundResults?.ElementAtOrDefault(result.CurrentRoundIndex);
        var me = Model.LocalPlayerIndex;
        var opponent = Model.Teams.ElementAtOrDefault(1 - myTeam)?.FirstOrDefault() ?? 1 - me;
        OurTotal.Text = $"{round?.FinalScores.ElementAtOrDefault(me) ?? 0:n0}";
        TheirTotal.Text = $"{round?.FinalScores.ElementAtOrDefault(opponent) ?? 0:n0}";

        var (mine, others) = (ours?.TotalScore ?? 0, theirs?.TotalScore ?? 0);
        var key =
            mine > others ? "Canasta.RoundEnd.Won"
            : mine == others ? "Canasta.RoundEnd.Draw"
            : "Canasta.RoundEnd.Lost";
        L10N.SetText(TitleText, key, [result.CurrentRoundIndex + 1]);
        UpdateContinueLabel();
    }

    private static void Fill(IReadOnlyList<Label> rows, CanastaScoreDetail? detail)
    {
        int[] values =
        [
            detail?.RedThreesScore ?? 0,
            detail?.MeldScore ?? 0,
            detail?.GoingOutScore ?? 0,
            detail?.NaturalCanastaScore ?? 0,
            detail?.MixedCanastaScore ?? 0,
            -(detail?.DeadwoodScore ?? 0),
            detail?.TotalScore ?? 0,
        ];
        foreach (var (label, value) in rows.Zip(values))
            label.Text = $"{value:n0}";
    }

    private void UpdateContinueLabel()
    {
        if (hasConfirmed)
        {
            ConfirmButton.SetLabel("Generic.WaitingForPlayers");
            return;
        }
        var remaining = UiData.Result.TimeStampTimeOut - DateTimeExt.UtcServer;
        if (UiData.IsGameOver || remaining <= TimeSpan.Zero)
            ConfirmButton.SetLabel("Generic.Continue");
        else
            ConfirmButton.SetLabel(
                "Generic.ContinueWithTimer",
                [TimeSpan.FromSeconds(Math.Max((long)remaining.TotalSeconds, 1)).GetFormattedTime(L10N)]
            );
    }

    private void Confirm()
    {
        if (hasConfirmed)
            return;
        hasConfirmed = true;
        ConfirmButton.Interactable = false;
        UpdateContinueLabel();
        Bus.Publish(new ConfirmRoundResultMessage(UiData.IsGameOver, IsIntermediateResult: false));
    }
}
