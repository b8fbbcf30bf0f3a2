namespace Orindel.Platform.Cloud.Auth;

/// <param name="isRefusal">The server said no, as opposed to not being reached or failing.</param>
public sealed class CloudAuthException(string message, bool isRefusal) : Exception(message)
{
    public bool IsRefusal => isRefusal;
}
