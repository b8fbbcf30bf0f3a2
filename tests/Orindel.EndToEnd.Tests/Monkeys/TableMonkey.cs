/*
 * Plays at the table in two ways: Fiddle clicks and drags without regard to the rules, while Play
 * looks at the state of the table and makes a move that brings the match on. Play handles rummy
 * itself, from the client's model, the piles and the tutorial pupil, and leaves the other games to
 * a seat player. Both ways first deal with matchmaking, buttons that lead onward and popups in the
 * way, since a move can't be made through them.
 */
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Account;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Utilities;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>
/// What the monkey does with cards: nonsense, and just enough sense for a match to reach its end. At rummy it knows the
/// cards and the lessons; at the other games their seat player lends it the sense.
/// </summary>
internal sealed class TableMonkey(HeadlessApp app, Paw paw, Random random)
{
    private static readonly string[] Onward = ["GoingOutButton", "RummyButton", "NextButton", "ContinueButton"];

    /// <summary>
    /// Made at the first move in a game other than rummy and kept from then on.
    /// </summary>
    private SeatPlayer? seat;

    public bool IsSeated => app.IsOpen(nameof(UiCatalog.CoreGameScreen));

    private GameId Game => app.Resolve<IGameConfig>().GameId;

    private bool IsRummy => Game is GameId.Romme or GameId.VivurOv;

    private IRommePilesManager Piles => app.Resolve<IRommePilesManager>();

    public Vector2 Somewhere()
    {
        var scenes = app.Stage.Scenes;
        var targets =
            !IsRummy ? paw.Controls()
            : random.OneIn(2) ? paw.InReach(scenes.FindAll<RommeCardView>())
            : paw.InReach(scenes.FindAll<RommePileView>());
        // One time in six, or when nothing is in reach, the point is anywhere in the window. Only
        // rummy aims at cards and piles; other games offer their controls.
        return targets is [] || random.OneIn(6) ? random.PointIn(paw.Window) : random.Pick(targets).Point;
    }

    /// <summary>False if no open table is within reach.</summary>
    public bool SitDown()
    {
        var tiles = app.Stage.Scenes.FindAll<HomeScreenTableItemView>();
        // A tile is open if its locked container is absent or inactive. True means only that a
        // table was clicked, not that the player sits at it.
        if (paw.InReach(tiles.Where(tile => tile.LockedContainer is not { Active: true })) is not [_, ..] tables)
            return false;

        paw.Click(random.Pick(tables).Point);
        return true;
    }

    public void Fiddle()
    {
        if (random.OneIn(2))
            paw.Click(Somewhere());
        else
            paw.Drag(Somewhere(), Somewhere(), random.Next(1, 15));
    }

    public void Play()
    {
        if (IsRummy)
            PlayRummy();
        else
            PlayAnother();
    }

    private void PlayAnother()
    {
        // The first case that fits wins, so an onward button is clicked before a popup is cleared,
        // and the seat player gets its turn only when neither is there.
        var controls = paw.Controls();
        if (app.IsOpen(nameof(UiCatalog.MatchmakingPopup)))
            app.Wait(1);
        else if (controls.Find(control => Onward.Contains(control.Node.Name)) is { } onward)
            paw.Click(onward.Point);
        else if (app.InFrontOfLobby.Any(view => view != nameof(UiCatalog.CoreGameScreen) && !view.Contains("Tutorial")))
            Clear(controls);
        else
            MakeTheMove();
    }

    // The seat player waits for what it clicks, and whatever the monkey did before may stand in its way.
    private void MakeTheMove()
    {
        seat ??= GameDescriptors.Find(Game)!.Player(app);
        paw.Note("make the move that the table asks for");
        try
        {
            // False means that there was nothing to do yet, so a second passes before the next
            // deed.
            if (!seat.PlayStep())
                app.Wait(1);
        }
        catch (TimeoutException timeout)
        {
            // A timeout is noted and not passed on, so the monkey carries on with other deeds; any
            // other exception still ends the run.
            paw.Note($"give up: {timeout.Message}");
        }
    }

    private void PlayRummy()
    {
        // The order matters: popups and lessons come before cards, and an empty or covered hand
        // counts as something to clear. While melding, a meld is taken three times in four, then a
        // lay-off two in three, then a sort one in three. With all on offer the discard comes 1/4
        // × 1/3 × 2/3 = 1/18 of the time; with none of them it is certain.
        var model = app.Resolve<RommeClientModel>();
        var controls = paw.Controls();
        if (app.IsOpen(nameof(UiCatalog.MatchmakingPopup)))
            app.Wait(1);
        else if (controls.Find(control => Onward.Contains(control.Node.Name)) is { } onward)
            paw.Click(onward.Point);
        else if (new RummyPupil(app) { Drags = random.OneIn(2) } is var pupil && pupil.IsPopupOpen())
            Learn(pupil, controls);
        else if (Piles.GetLocalHand() is not { } hand || paw.InReach(hand.CardViews) is not [_, ..] cards)
            Clear(controls);
        else if (model.RommeClientState == RommeClientState.Draw)
            paw.Click(Centre(random.OneIn(3) ? RommePileType.Discard : RommePileType.Draw));
        else if (model.RommeClientState != RommeClientState.Meld)
            app.Wait(1);
        else if (controls.Find(control => control.Node.Name == "CreateMeldButton") is { } meld && !random.OneIn(4))
            paw.Click(meld.Point);
        else if (!random.OneIn(3) && LayOff(model, cards) is var (from, to))
            paw.Drag(from, to, 6);
        else if (controls.Find(control => control.Node.Name == "SortButton") is { } sort && random.OneIn(3))
            paw.Click(sort.Point);
        else
            paw.Drag(random.Pick(cards).Point, Centre(RommePileType.Discard), 6);
    }

    private void Learn(RummyPupil pupil, List<Target> controls)
    {
        // Another popup over the table would block the lesson, so it goes first.
        if (app.InFrontOfLobby.Any(view => view != nameof(UiCatalog.CoreGameScreen) && !view.Contains("Tutorial")))
        {
            Clear(controls);
            return;
        }

        // Whatever nonsense came before, doing as one is told must lead on.
        app.Wait(1);
        // Asked again because the popup may have closed during that second. The step is read only
        // now, after the wait, so the pupil follows the lesson that is showing.
        if (!pupil.IsPopupOpen() || pupil.Step == InteractiveTutorialStepEnum.Final)
            return;

        paw.Note($"follow the lesson {pupil.Step}");
        pupil.FollowLesson(pupil.Step);
    }

    private void Clear(List<Target> controls)
    {
        // A single control is taken as the way out; with none, or with several to choose from,
        // Escape is pressed.
        if (controls is [var only])
            paw.Click(only.Point);
        else
            paw.Press(Key.Escape);
    }

    /// <summary>
    /// Looks at the first allowed move onto a meld and at no other. Null if there is none, if its
    /// card is out of reach or if the meld has no view.
    /// </summary>
    private (Vector2 From, Vector2 To)? LayOff(RommeClientModel model, List<Target> cards) =>
        model.AllowedMoveCardActions.FirstOrDefault(move => move.Target.Type == RommePileType.Meld) is { } move
        && cards.Find(card => card.Node.Require<RommeCardView>().Id == move.Card.Id) is { } card
        && Piles.GetPileView(RommePileType.Meld, move.Target.Index) is { } meld
            ? (card.Point, random.PointIn(meld.Node.ScreenRect))
            : null;

    /// <summary>
    /// Needs the pile to have a view, and doesn't check whether its middle is covered.
    /// </summary>
    private Vector2 Centre(RommePileType pile) => Piles.GetPileView(pile)!.Node.ScreenRect.Center;
}
