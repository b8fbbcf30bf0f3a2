/*
 * Shows a small panel with the round, the announced game and a line for the bid and contra or re.
 * The template builds the labels and gives them to the presenter, which listens for model updates
 * on the message bus while it is loaded. Each update rewrites all three labels from the model
 * alone, so no state is carried from one update to the next.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Table;

/// <summary>The round, and what is being played: the game, who declared it, the bid, contra and re.</summary>
internal static class SkatGameInfoTemplate
{
    public static Node Build() =>
        Panel(
                Palette.Night.WithAlpha(0.9f),
                Heading(out var round),
                Body(out var game).Tint(Palette.Gold),
                Small(out var detail).Tint(Palette.Sand).Wrapping(false)
            )
            .OnDark()
            .Gap(4)
            .Pad(28, 16)
            // As wide as the room right of the right seat's name plate: a longer announcement takes a second line.
            .Width(300)
            .Named("GameInfo")
            .With(
                new SkatGameInfoPresenter
                {
                    RoundText = round,
                    GameText = game,
                    DetailText = detail,
                }
            );
}

internal sealed class SkatGameInfoPresenter : UiChildPresenter
{
    public required Label RoundText { get; init; }
    public required Label GameText { get; init; }
    public required Label DetailText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    /// <summary>
    /// Until the first update arrives the labels keep what the template gave them.
    /// </summary>
    protected override void OnLoaded() =>
        Bus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(message => Show(message.Model), this);

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Runs in full on each update, so a value that disappears from the model also disappears from
    /// the panel.
    /// </summary>
    private void Show(SkatLocalModel model)
    {
        // The index counts from zero, so index 0 reads as round 1. A model that has no number of
        // rounds yet gives 0, which is raised to 1 so that the panel does not read "1 of 0".
        RoundText.Text = L10N.GetText(
            "CoreGameScreen.Round",
            [model.CurrentRoundIndex + 1, Math.Max(model.NumberOfRounds, 1)]
        );
        // Unknown means that no game is named, and the phase then chooses the text. Otherwise up
        // to three parts are joined: the game, hand and the multiplier. A missing part is null and
        // OfType drops it before the join, so it leaves no double space.
        var game = model.AnnouncedGameType;
        GameText.Text =
            game == SimSkatAnnounceGameTypeAction.Unknown
                ? L10N.GetText(StateKeyWithoutGame(model.Phase))
                : string.Join(
                    " ",
                    new[]
                    {
                        L10N.GetText(SkatLocaKeyHelper.GetAnnounceGameKey(game, CardSprites.CurrentLocaPrefix)),
                        IsHand(model) ? L10N.GetText("SkatMultiplier.Hand") : null,
                        SkatLocaKeyHelper.GetAnnouncedMultiplierKey(model.AnnouncedMultiplier) is { } level
                            ? L10N.GetText(level)
                            : null,
                    }.OfType<string>()
                );
        // The highest value bid so far counts: 18, 20 and 0 give 20. DefaultIfEmpty is needed
        // because Max throws on an empty sequence of numbers; with no bids the result is 0 and the
        // bid is left out.
        var bid = model.BiddingInfo.BiddingValues.DefaultIfEmpty(0).Max();
        List<string> details = [];
        if (bid > 0)
            details.Add(L10N.GetText("CoreGameScreen.Bid", [bid]));
        // The enum's number is part of the text key, so renumbering its members would pick other
        // texts.
        if (model.AnnouncedContraReAction is SimSkatAnnounceContraReAction.Contra or SimSkatAnnounceContraReAction.Re)
            details.Add(L10N.GetText($"SkatAction.{(int)model.AnnouncedContraReAction}"));
        DetailText.Text = string.Join(" · ", details);
        // With neither a bid nor contra or re the line is switched off rather than left blank.
        DetailText.Node.Active = details.Count > 0;
    }

    /// <summary>What the panel says while no game is named: a round that ends so was passed in.</summary>
    public static string StateKeyWithoutGame(SimSkatPhase phase) =>
        phase switch
        {
            SimSkatPhase.Bidding or SimSkatPhase.Deal or SimSkatPhase.DealOver => "CoreGameScreen.Bidding",
            >= SimSkatPhase.AnnouncingGrandHand and <= SimSkatPhase.AnnouncingMultiplier => "CoreGameScreen.Announcing",
            SimSkatPhase.PlayEarlyExit or SimSkatPhase.RoundOver or SimSkatPhase.GameOver => "CoreGameScreen.AllPassed",
            _ => "CoreGameScreen.Waiting",
        };

    /// <summary>
    /// The range is tested before the array is read, so an index outside 0 to 2, as when there is
    /// no soloist, means no hand game instead of an exception.
    /// </summary>
    private static bool IsHand(SkatLocalModel model) =>
        model.SoloPlayerIndex is >= 0 and <= 2
        && model.AnnouncedHandGame[model.SoloPlayerIndex] == SimSkatAnnounceHandGameAction.HandGame;
}
