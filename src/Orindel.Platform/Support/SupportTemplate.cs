/*
 * Builds the support desk's window: on one side an entry for each article and one for the contact
 * form, on the other a headline above the reader and the form. Both of these are always built, and
 * the SupportWindow attached at the end shows one at a time. The headline and the article text get
 * their words from that window too.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;

namespace Orindel.Platform.Support;

internal static class SupportTemplate
{
    public static Node Build(IReadOnlyList<SupportArticle> articles, SupportArticle? first, Func<string, string?> save)
    {
        // Filled by Entry while the popup's arguments are evaluated, and therefore complete when
        // With passes it to the window.
        List<(SupportArticle?, ActivatableButton)> entries = [];
        // Makes the button for one page and records which article it opens. A null article makes
        // the contact entry, with the email icon and the contact title.
        Node Entry(SupportArticle? article)
        {
            var (icon, key) = (
                article?.Icon ?? MaterialIconKind.Email,
                article?.TitleKey ?? "SupportDesk.Contact.Title"
            );
            // The two looks share icon and text and differ only in colour.
            var entry = Choice(out var button, Look(Palette.Gold, icon, key), Look(Palette.Sand, icon, key));
            entries.Add((article, button));
            return entry.Named(article?.Name ?? "Contact");
        }

        return Popup(
                1640,
                980,
                Title("SupportDesk.Title"),
                CloseButton(out var close),
                Row(
                        Column([.. articles.Select(Entry), Entry(null), Spacer(), Caption("SupportDesk.Simulated")])
                            .Gap(8)
                            .Width(440)
                            .Tall(),
                        Column(
                                Heading(out var headline).Left().Wide(),
                                Divider(),
                                ScrollList(out var reader, Body(out var text).Left().Wide()),
                                Column(
                                        Body("SupportDesk.Contact.Text").Left().Wide(),
                                        TextField(out var message, "SupportDesk.Contact.Placeholder", 6).Wide(),
                                        PrimaryButton(out var send, "SupportDesk.Contact.Send"),
                                        Body(out var outcome)
                                    )
                                    .Gap(24)
                                    .Justify(Align.Start)
                                    .Fill()
                                    .As(out var form)
                            )
                            .Fill()
                    )
                    .Gap(48)
                    .Fill()
            )
            .HeaderColor(Palette.Teal)
            .Named("SupportDesk")
            .With(
                new SupportWindow
                {
                    CloseButton = close,
                    Entries = entries,
                    First = first,
                    Headline = headline,
                    Reader = reader,
                    ArticleText = text,
                    Form = form,
                    Message = message,
                    SendButton = send,
                    Outcome = outcome,
                    Save = save,
                }
            );
    }

    /// <summary>
    /// The width of 440 equals that of the entry column in Build, so change them together.
    /// </summary>
    private static Node Look(Color color, MaterialIconKind icon, string key) =>
        Row(Icon(icon, 44), Strong(key).Left().Flex()).Pad(24, 0).Size(440, 80).On(Shapes.Well(color)).OnLight();
}
