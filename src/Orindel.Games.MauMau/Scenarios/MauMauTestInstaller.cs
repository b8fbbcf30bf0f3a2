using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.MauMau.Scenarios;

public sealed class MauMauTestInstaller()
    : GameTestInstaller("MauMauGame", new GameSteps(), typeof(ShopInteractionTest));
