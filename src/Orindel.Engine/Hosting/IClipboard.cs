/*
 * Lets Application's default in-memory clipboard be replaced by another implementation.
 */
namespace Orindel.Engine.Hosting;

public interface IClipboard
{
    string Text { get; set; }
}
