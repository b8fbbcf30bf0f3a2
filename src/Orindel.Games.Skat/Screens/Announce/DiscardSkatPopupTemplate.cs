namespace Orindel.Games.Skat.Screens.Announce;

public static class DiscardSkatPopupTemplate
{
    public static Node Build()
    {
        var button = ColorButton(out var discard, Palette.Gold, Heading(out var text)).Named("DiscardButton");
        return Panel(
                Palette.Night.WithAlpha(0.92f),
                Heading(out var header),
                // No wider than the room between the two cards to pass on and their hint, on either side.
                Body(out var message).Tint(Palette.Sand).Wrapping().MaxWidth(760),
                button
            )
            .OnDark()
            .Gap(16)
            .Pad(40, 28)
            .Named("DiscardSkatPopup")
            .With(
                new DiscardSkatPopupPresenter
                {
                    DiscardButton = discard,
                    DiscardButtonText = text,
                    HeaderText = header,
                    MessageText = message,
                }
            );
    }
}
