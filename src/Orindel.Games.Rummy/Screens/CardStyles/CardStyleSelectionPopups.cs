/*
 * Defines the popup for both variants under one shared name; they differ in the method that builds
 * the nodes.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Rummy.Screens.CardStyles;

public static class CardStyleSelectionPopups
{
    private const string Name = "CardStyleSelectionPopup";

    public static UiViewDefinition VivurOv { get; } = new(Name, CardStyleSelectionPopupTemplate.BuildVivurOv);

    public static UiViewDefinition Romme { get; } = new(Name, CardStyleSelectionPopupTemplate.BuildRomme);
}
