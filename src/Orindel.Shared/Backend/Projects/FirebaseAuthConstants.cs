namespace Orindel.Shared.Backend.Projects;

public static class FirebaseAuthConstants
{
    public const string DeletedDateKey = "deletedDate";

    public static readonly Newtonsoft.Json.JsonSerializerSettings JsonSerializerSettings = new()
    {
        DateTimeZoneHandling = Newtonsoft.Json.DateTimeZoneHandling.Utc,
    };

    /// <summary>How long after its deletion an account can still be restored.</summary>
    public static readonly TimeSpan AccountRestoreTimeoutServer = TimeSpan.FromDays(30);
    public static readonly TimeSpan AccountRestoreTimeoutClient = TimeSpan.FromDays(29);
}
