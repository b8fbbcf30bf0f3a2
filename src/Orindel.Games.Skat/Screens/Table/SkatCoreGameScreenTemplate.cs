using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Screens.Table.Background;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Games.Skat.Table.Screens;

namespace Orindel.Games.Skat.Screens.Table;

/// <summary>The Skat table: the local player's fan at the bottom, the two others at the top, skat and trick between.</summary>
public static class SkatCoreGameScreenTemplate
{
    public static Node Build()
    {
        var hand = new SkatCardLocation { TypeId = SkatPileType.Hand, PileIndex = 0 };
        var pushed = new SkatCardLocation { TypeId = SkatPileType.PushSkat };
        var trick = new SkatCardLocation { TypeId = SkatPileType.Trick };
        var skat = new SkatCardLocation { TypeId = SkatPileType.Skat, ForceFaceDown = true };
        var deck = new SkatCardLocation { TypeId = SkatPileType.Deck, ForceFaceDown = true };
        SkatCardLocation[] tricks =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(seat => new SkatCardLocation
                {
                    TypeId = SkatPileType.Tricks,
                    PileIndex = seat,
                    ForceFaceDown = true,
                }),
        ];
        var move = SkatTableCards.MoveSeconds;

        var screen = Overlay(
            SkatCoreGameScreenBackgroundTemplate.Build(out var background),
            new Node(
                "Content",
                new Node("Deck")
                    .Size(0)
                    .At(0, 90)
                    .Scaled(0.8f)
                    .With(new SkatLayouterStack { OffsetPerCard = new(0.4f, 0.4f), AnimationTime = move }, deck),
                new Node("Skat")
                    .Size(0)
                    .At(0, 150)
                    .Scaled(0.7f)
                    .With(new SkatLayouterHorizontal { MaxOffsetPerCard = 70, AnimationTime = move }, skat),
                new Node("Trick")
                    .Size(0)
                    .At(0, 60)
                    .Scaled(0.85f)
                    .With(new SkatTrickLayouter { AnimationTime = move }, trick),
                TrickPile(tricks[0]).Dock(Edge.BottomLeft, 200, 400),
                TrickPile(tricks[1]).Dock(Edge.Top, -SkatSeatsTemplate.OpponentX + 330, 230),
                TrickPile(tricks[2]).Dock(Edge.Top, SkatSeatsTemplate.OpponentX - 330, 230),
                SkatSeatsTemplate.Seats(hand, [pushed, trick, skat, deck, .. tricks], out var seats),
                new Node("Hand")
                    .Size(0)
                    .Dock(Edge.Bottom, 0, 215)
                    .With(
                        new SkatLayouterFan
                        {
                            FanRadius = 2400,
                            MinAngleLimit = 10,
                            MaxAngleLimit = -10,
                            MaxAngleBetweenCards = 2.3f,
                            AnimationTime = move,
                        },
                        hand
                    ),
                new Node("PushSkat")
                    .Size(0)
                    .Dock(Edge.Bottom, 0, 560)
                    .Scaled(0.8f)
                    .With(new SkatLayouterHorizontal { MaxOffsetPerCard = 200, AnimationTime = 0.2f }, pushed),
                Column(SkatLastTrickTemplate.Button(), SkatActionButtonsContainerTemplate.Build())
                    .Gap(16)
                    .Dock(Edge.BottomRight, 60, 230),
                SkatLastTrickTemplate.Panel().At(0, 80),
                AnnouncePopupTemplate.Build().Dock(Edge.Bottom, 0, 380),
                DiscardSkatPopupTemplate.Build().Dock(Edge.Bottom, 0, 420)
            )
                .Cover()
                .Faded(1)
                .As(out CanvasGroup content)
                .With(
                    new SkatHandInteraction { Hand = hand, Pushed = pushed },
                    new SkatLocalPlayerLocation
                    {
                        Hand = hand,
                        Pushed = pushed,
                        Trick = trick,
                    }
                ),
            Row(
                    IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                    IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                )
                .Gap(20)
                .Dock(Edge.TopLeft, 28, 16),
            SkatGameInfoTemplate.Build().Dock(Edge.TopRight, 28, 20).As(out var info),
            SkatScorePanelsTemplate.Build().Dock(Edge.TopRight, 28, 176).As(out var scores),
            Column(ChatButtonTemplate.Build(120)).Named("Controls").Dock(Edge.BottomRight, 60, 60).As(out var controls),
            LatencyIndicatorTemplate.Build().At(0, 0)
        );
        return screen
            .Named("CoreGameScreen")
            .With(
                new SkatCoreGameScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = content,
                    ActivatableUiContainers = [info, scores, controls],
                    PlayerContainers = new() { [3] = seats },
                    OpenGameOptionsButton = menu,
                    OptionsMenuButton = menu,
                    OpenGameRulesButton = rules,
                }
            );
    }

    private static Node TrickPile(SkatCardLocation pile) =>
        new Node($"Tricks_{pile.PileIndex}")
            .Size(0)
            .Scaled(0.4f)
            .ClickThrough()
            .With(
                new SkatLayouterStack
                {
                    OffsetPerCard = new(0.6f, 0.6f),
                    MaxAmountOfVisibleCards = 6,
                    AnimationTime = SkatTableCards.MoveSeconds,
                },
                pile
            );
}
