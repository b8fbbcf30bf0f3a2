/*
 * Builds the sign-in popup, with one pressable row for each name, and attaches the presenter that
 * turns a click into a choice. The local function Identity makes a row and records its button, and
 * the presenter receives those buttons by name.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.People;

namespace Orindel.Platform.Identities;

public static class IdentityChooserTemplate
{
    public static Node Build(IdentityProvider provider, IReadOnlyList<string> names)
    {
        // Select is lazy, so this fills only as the column's rows are enumerated. The presenter
        // holds the same dictionary, and needs it filled when its OnCreated attaches the clicks.
        var buttons = new Dictionary<string, GenericButton>();
        Node Identity(string name, int index)
        {
            var row = Pressable(
                out var button,
                ListRow(
                        Picture(Avatars.Diverse(index + 1), 88),
                        Heading().Says(name).Left().Flex(),
                        Icon(MaterialIconKind.ChevronRight, 56)
                    )
                    .Width(720)
            );
            // Names must be distinct, as a repeated one would replace the earlier row's button
            // here.
            buttons[name] = button;
            return row.Named($"Identity_{name}");
        }

        return Popup(
                Title($"IdentityChooser.{provider}"),
                CloseButton(out var close),
                Body("IdentityChooser.Question"),
                Column(names.Select(Identity)),
                Caption("IdentityChooser.Simulated")
            )
            .HeaderColor(provider == IdentityProvider.GamesPlatform ? Palette.Teal : Palette.Plum)
            .With(new IdentityChooserPresenter { Close = close, Identities = buttons });
    }
}
