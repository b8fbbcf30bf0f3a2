using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Backgammon.Rules.BackgammonInfo))]
[assembly: GamePart(typeof(Orindel.Games.Backgammon.Rules.Server.BackgammonRules))]
[assembly: GamePart(typeof(Orindel.Games.Backgammon.Rules.Design.BackgammonDesign))]
