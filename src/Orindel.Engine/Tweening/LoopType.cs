namespace Orindel.Engine.Tweening;

public enum LoopType
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
