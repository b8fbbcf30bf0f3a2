/*
 * Names two popups as lower-case text constants for error reporting.
 */
namespace Orindel.Shared.Profile;

public static class ErrorSegment
{
    public const string ConnectionPopup = "connectionpopup";
    public const string OopsPopup = "oopspopup";
}
