/*
 * Builds popups that ask for a number, with one tile for each choice. The player and team variants
 * only supply keys and counts; they end in the last Of, which puts each button in the slot of its
 * number, and the presenter reports that slot when the button is pressed.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.People;

namespace Orindel.Frontend.Ui.Kit.Popups;

public static class NumberSelectionPopupTemplate
{
    /// <summary>
    /// A call without arguments prefers this overload to the params one, so it offers 2 and 3
    /// rather than an empty list.
    /// </summary>
    public static Node PlayerCount() => PlayerCount(2, 3);

    public static Node PlayerCount(params int[] counts) =>
        Of(
            "NumberSelectionPopup.Players.Title",
            "NumberSelectionPopup.Players.Copy",
            "NumberSelectionPopup.Players.Choice",
            counts
        );

    public static Node TeamCount() => TeamCount(2, 3);

    public static Node TeamCount(params int[] counts) =>
        Of(
            "NumberSelectionPopup.Teams.Title",
            "NumberSelectionPopup.Teams.Copy",
            "NumberSelectionPopup.Teams.Choice",
            counts
        );

    /// <param name="labelKey">Takes the number as {0}.</param>
    public static Node Of(string titleKey, string bodyKey, string labelKey, params int[] numbers) =>
        Of(titleKey, bodyKey, [.. numbers.Select(number => new Choice(number, labelKey, number))]);

    /// <summary>Choices that each name what the number stands for, with so many players pictured.</summary>
    public static Node Of(string titleKey, string bodyKey, params Choice[] choices)
    {
        // Choices 2 and 3 give four slots, with 0 and 1 left null. There must be at least one
        // choice, as Max throws on none, and numbers must be distinct and not negative, since they
        // are indexes.
        var slots = new GenericButton?[choices.Max(choice => choice.Number) + 1];
        // Lazy: a slot is filled only as the sequence is walked. A second walk would put new
        // buttons in place of those on show.
        var options = choices.Select(choice => Pressable(slots[choice.Number] = new GenericButton(), Option(choice)));
        // A choice takes 420, its tile of 388 and a gap of 32, so two choices ask for 936.
        return Popup(
                Math.Max(PopupWidth, choices.Length * 420 + 96),
                Title(titleKey),
                Body(bodyKey),
                Row(options).Gap(32).Pad(0, 8)
            )
            .With(new NumberSelectionPopupPresenter { SelectionButtons = slots });
    }

    /// <summary>
    /// Even and odd numbers differ in colour. The negative gap makes the pictures overlap, so three
    /// players take 112 + 80 + 80 = 272 of the tile's width.
    /// </summary>
    private static Node Option(Choice choice) =>
        Tile(
                choice.Number % 2 == 0 ? Palette.Felt : Palette.Plum,
                Row(Enumerable.Range(1, choice.Players).Select(Player)).Gap(-32),
                Heading(choice.LabelKey, choice.Number)
            )
            .Gap(24)
            .Size(388, 300);

    /// <summary>
    /// Seats count from 1, so three players show a female, a male and a female avatar.
    /// </summary>
    private static Node Player(int seat) =>
        Stack(
            Picture(seat % 2 == 0 ? Avatars.Male(seat) : Avatars.Female(seat), 112),
            Picture(AvatarFrames.Default, 112)
        );
}

/// <param name="LabelKey">Takes the number as {0}.</param>
public sealed record Choice(int Number, string LabelKey, int Players);
