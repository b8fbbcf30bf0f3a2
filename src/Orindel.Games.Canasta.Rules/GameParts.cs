using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Canasta.Rules.CanastaInfo))]
[assembly: GamePart(typeof(Orindel.Games.Canasta.Rules.Server.CanastaRules))]
[assembly: GamePart(typeof(Orindel.Games.Canasta.Rules.Design.CanastaDesign))]
