using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Canasta.Messages.Server;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.RoundEnd;

/// <param name="IsIntermediateResult">Looked up during a round, from the table's round button.</param>
public sealed record CanastaRoundResultData(
    IReadOnlyList<CanastaRoundResult> RoundResults,
    int CurrentRoundIndex,
    bool IsIntermediateResult
) : IUiData;

/// <summary>The standings of the match: each round's points of both sides, and the totals.</summary>
internal static class CanastaRoundResultPopupTemplate
{
    public static Node Build() =>
        Popup(
                900,
                Title("Canasta.RoundResult.Header"),
                Row(Strong().Width(300), Strong(out var ours).Width(240), Strong(out var theirs).Width(240)).Gap(16),
                Column().Gap(4).As(out var rounds),
                ButtonRow(PrimaryButton(out var close, "Generic.Close").Named("CloseButton"))
            )
            .With(
                new CanastaRoundResultPopupPresenter
                {
                    OurName = ours,
                    TheirName = theirs,
                    RoundsContainer = rounds,
                    CloseButton = close,
                }
            );

    public static Node RoundRow(string round, string ours, string theirs, bool isTotal) =>
        Row(
                (isTotal ? Heading() : Body()).Do(node => node.Require<Label>().Text = round).Width(300),
                (isTotal ? Heading() : Body()).Do(node => node.Require<Label>().Text = ours).Width(240),
                (isTotal ? Heading() : Body()).Do(node => node.Require<Label>().Text = theirs).Width(240)
            )
            .Gap(16);
}

public sealed class CanastaRoundResultPopupPresenter : UiPresenter<CanastaRoundResultData>
{
    public required Label OurName { get; init; }
    public required Label TheirName { get; init; }
    public required Node RoundsContainer { get; init; }
    public required GenericButton CloseButton { get; init; }

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() =>
        CloseButton.Clicked += () => Bus.Publish(new ConfirmRoundResultMessage(false, IsIntermediateResult: true));

    protected override void OnSetUiData()
    {
        L10N.SetText(OurName, Model.Is1x1Mode ? "Canasta.RoundEnd.You" : "Canasta.RoundEnd.YourTeam");
        L10N.SetText(TheirName, Model.Is1x1Mode ? "Canasta.RoundEnd.Opponent" : "Canasta.RoundEnd.Opponents");
        foreach (var child in RoundsContainer.Children.ToList())
            child.Destroy();

        var me = Model.LocalPlayerIndex;
        var opponent = Model.Teams.FirstOrDefault(team => !team.Contains(me))?.FirstOrDefault() ?? 1 - me;
        var played = UiData.RoundResults.Take(UiData.CurrentRoundIndex + 1).ToList();
        foreach (var (i, round) in played.Index())
            RoundsContainer.Add(
                CanastaRoundResultPopupTemplate.RoundRow(
                    L10N.GetText("Canasta.RoundResult.Round", [i + 1]),
                    $"{round.RoundScores.ElementAtOrDefault(me):n0}",
                    $"{round.RoundScores.ElementAtOrDefault(opponent):n0}",
                    isTotal: false
                )
            );
        var last = played.LastOrDefault();
        RoundsContainer.Add(
            CanastaRoundResultPopupTemplate.RoundRow(
                L10N.GetText("Canasta.RoundEnd.Total"),
                $"{last?.FinalScores.ElementAtOrDefault(me) ?? 0:n0}",
                $"{last?.FinalScores.ElementAtOrDefault(opponent) ?? 0:n0}",
                isTotal: true
            )
        );
    }
}
