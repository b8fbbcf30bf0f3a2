namespace Orindel.Frontend.Backend.SignIn;

public enum AuthResponseResult
{
    Success,
    Error,

    /// <summary>The user has been told already, so the caller shows nothing more.</summary>
    ReportedError,
}

public delegate void AuthResponseCallback(AuthResponseResult result);
