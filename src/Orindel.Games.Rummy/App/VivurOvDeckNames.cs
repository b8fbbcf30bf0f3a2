namespace Orindel.Games.Rummy.App;

/// <summary>The card fronts. The German app has the first only.</summary>
public static class VivurOvDeckNames
{
    public const string ModernEnlarged = "ModernEnlarged";
    public const string NumbersSimplified = "NumbersSimplified";
}
