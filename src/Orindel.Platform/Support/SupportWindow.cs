/*
 * Switches between the articles and the contact form, and sends the form's message through Save.
 * OnCreated wires the entries and the form and then shows First; after that, a change of an
 * entry's active state leads to Show.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Platform.Windows;

namespace Orindel.Platform.Support;

/// <summary>Shows one page of the desk at a time. The page without an article is the contact form.</summary>
public sealed class SupportWindow : SystemWindow
{
    /// <summary>
    /// Without a text source the window still switches pages and saves messages, but sets no texts.
    /// </summary>
    [Inject(Optional = true)]
    private ITextSource? Texts { get; set; }

    public required IReadOnlyList<(SupportArticle? Article, ActivatableButton Button)> Entries { get; init; }
    public required SupportArticle? First { get; init; }
    public required Label Headline { get; init; }
    public required ScrollView Reader { get; init; }
    public required Label ArticleText { get; init; }
    public required Node Form { get; init; }
    public required InputField Message { get; init; }
    public required GenericButton SendButton { get; init; }
    public required Label Outcome { get; init; }

    /// <summary>Takes the message and names the file that it went to, if any.</summary>
    public required Func<string, string?> Save { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (article, button) in Entries)
            button.ActiveStateChanged += (_, _) => Show(article);

        Message.CharacterLimit = 500;
        Message.ValueChanged += text => SendButton.Interactable = !string.IsNullOrWhiteSpace(text);
        // ValueChanged reports only changes, so the empty form needs its button disabled here.
        SendButton.Interactable = false;
        SendButton.Clicked += Send;
        Show(First);
    }

    private void Show(SupportArticle? shown)
    {
        // Records compare their Ids arrays by reference. This works because First and the entries
        // come from the same article list. Null matches only the contact entry.
        foreach (var (article, button) in Entries)
            button.SetButtonActive(article == shown);

        Form.Active = shown is null;
        Reader.Node.Active = shown is not null;
        Texts?.SetText(Headline, shown?.TitleKey ?? "SupportDesk.Contact.Title", null);
        if (shown is null)
            return;

        Texts?.SetText(ArticleText, shown.TextKey, null);
        // Ends any scrolling left from the previous page, which could otherwise move the new one.
        Reader.StopMovement();
        Reader.VerticalNormalizedPosition = 1;
    }

    private void Send()
    {
        // On failure the message stays in the field, so the user can send it again.
        if (Save(Message.Text.Trim()) is not { } file)
        {
            Texts?.SetText(Outcome, "SupportDesk.Contact.Failed", null);
            return;
        }

        Message.Text = "";
        SendButton.Interactable = false;
        Texts?.SetText(Outcome, "SupportDesk.Contact.Saved", [file]);
    }
}
