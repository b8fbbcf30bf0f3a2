namespace Orindel.Frontend.Matchmaking.TableModifiers;

public static class TableModsOnboardingExtension
{
    /// <summary>Set from the start of the onboarding until its first screen closes, or its last.</summary>
    public static bool CurrentlyOnboarding { get; set; }
}
