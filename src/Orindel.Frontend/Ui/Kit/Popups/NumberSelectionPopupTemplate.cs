using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.People;

namespace Orindel.Frontend.Ui.Kit.Popups;

public static class NumberSelectionPopupTemplate
{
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
    public static Node Of(string titleKey, string bodyKey, string labelKey, params int[] numbers)
    {
        var slots = new GenericButton?[numbers.Max() + 1];
        var choices = numbers.Select(number =>
            Pressable(slots[number] = new GenericButton(), Option(number, labelKey))
        );
        return Popup(
                Math.Max(PopupWidth, numbers.Length * 420 + 96),
                Title(titleKey),
                Body(bodyKey),
                Row(choices).Gap(32).Pad(0, 8)
            )
            .With(new NumberSelectionPopupPresenter { SelectionButtons = slots });
    }

    private static Node Option(int number, string labelKey) =>
        Tile(
                number % 2 == 0 ? Palette.Felt : Palette.Plum,
                Row(Enumerable.Range(1, number).Select(Player)).Gap(-32),
                Heading(labelKey, number)
            )
            .Gap(24)
            .Size(388, 300);

    private static Node Player(int seat) =>
        Stack(
            Picture(seat % 2 == 0 ? Avatars.Male(seat) : Avatars.Female(seat), 112),
            Picture(AvatarFrames.Default, 112)
        );
}
