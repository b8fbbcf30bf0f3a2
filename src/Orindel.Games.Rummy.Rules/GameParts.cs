using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Rummy.Rules.RommeInfo))]
[assembly: GamePart(typeof(Orindel.Games.Rummy.Rules.VivurOvInfo))]
[assembly: GamePart(typeof(Orindel.Games.Rummy.Rules.Server.RummyRules))]
[assembly: GamePart(typeof(Orindel.Games.Rummy.Rules.Design.RommeDesign))]
[assembly: GamePart(typeof(Orindel.Games.Rummy.Rules.Design.VivurOvDesign))]
