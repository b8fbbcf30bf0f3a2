using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.MauMau.Rules.MauMauInfo))]
[assembly: GamePart(typeof(Orindel.Games.MauMau.Rules.Server.MauMauRules))]
[assembly: GamePart(typeof(Orindel.Games.MauMau.Rules.Design.MauMauDesign))]
