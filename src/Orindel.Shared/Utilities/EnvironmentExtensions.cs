namespace Orindel.Shared.Utilities;

public static class EnvironmentExtensions
{
    extension(Environment)
    {
        /// <summary>The name of the current user's profile folder.</summary>
        public static string GetLocalUsername() =>
            Path.GetFileName(
                Path.TrimEndingDirectorySeparator(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            );
    }
}
