/*
 * Builds the notice that slides in from the right with a sticker pack, along with the animator
 * that drives it. The presenter fires "Reset" and then "Start", and the states run on by
 * themselves until "Gone", whose trigger tells the presenter to close. State and trigger names are
 * shared with the presenter as plain strings, so both sides must change together.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Stickers.Popups.PackGranting;

internal static class PackGrantingTemplate
{
    public static Node Build()
    {
        var pack = ItemIcon(out var icon, 260);
        // Tiers 1 to 5 take rank colours 3 to 7.
        var glows = Enumerable.Range(1, 5).Select(tier => Glow(420, Badges.RankColor(tier + 2)).Hidden()).ToArray();
        // Index 0 becomes T1. The presenter adds 1 to the rarity's number, so a rarity of 0 lights
        // T1 and one of 4 lights T5.
        var tiers = new LayerComposition([.. glows.Select((glow, index) => new Layer($"T{index + 1}", glow))]);
        var indicator = Stack(ModifierIcon(out _, 96)).Dock(Edge.TopRight, 10, 10).Hidden();
        var card = Panel(
                Palette.Paper,
                Stack([.. glows, pack, indicator]).Size(300),
                Heading("Collections.PackGranting.Title").MaxWidth(520),
                Body("Collections.PackGranting.Text").MaxWidth(520)
            )
            .Gap(12)
            .Width(600)
            .Dock(Edge.Right, 60, 0)
            .With(new IntendedOverlap("the notice slides in over the table for a moment"));
        // Fires on entering "Gone"; without it the popup would stay open, unseen, after the card
        // has left.
        var finished = new CollectionsPackGrantingAniTrigger { SequenceFinished = true, OnEnter = true };
        // Left alone, the notice lasts 0.5 s in Show, 3 s in Hold and 0.4 s in Leave, 3.9 s in
        // all. "Yield" cuts Show or Hold short but still passes through Leave, so the closing
        // trigger is reached either way. Idle parks the card 700 units to the right.
        var animator = new Animator(
            State("Idle", Clip(0).MoveX(card, 700, 700)),
            // A popup of the table's own, opening meanwhile, sends the notice off at once.
            State("Show", Clip(0.5f).MoveX(card, 700, 0, Ease.OutBack).Scale(pack, (0, 0.6f), (0.5f, 1)))
                .Then("Hold")
                .On("Yield", "Leave"),
            State("Hold", Clip(3f).Scale(pack, (0, 1), (0.5f, 1.08f), (1f, 1), (1.5f, 1.08f), (2f, 1)))
                .Then("Leave")
                .On("Yield", "Leave"),
            State("Leave", Clip(0.4f).MoveX(card, 0, 700, Ease.InQuad)).Then("Gone"),
            State("Gone").With(finished),
            AnyState().On("Reset", "Idle").On("Start", "Show")
        );
        // Clicks pass through the overlay, so the table below stays playable during the notice.
        return Overlay(card)
            .ClickThrough()
            .With(tiers, animator)
            .With(
                new CollectionsPackGrantingPopupPresenter
                {
                    PackIcons = [icon],
                    LayerComposition = tiers,
                    Animator = animator,
                    Indicator = indicator,
                }
            );
    }
}
