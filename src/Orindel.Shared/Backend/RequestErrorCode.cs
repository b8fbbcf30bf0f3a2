/*
 * Lists request outcomes; explicit numbers keep values stable when reordered.
 */
namespace Orindel.Shared.Backend;

public enum RequestErrorCode
{
    Success = 0,
    Failed = 1,
    OutdatedClient = 2,
    ConnectionError = 3,
    PlayerBanned = 4,
    PlayerDeleted = 5,
    InvalidData = 6,
}
