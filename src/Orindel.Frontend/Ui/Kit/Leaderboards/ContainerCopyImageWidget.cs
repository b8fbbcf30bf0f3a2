namespace Orindel.Frontend.Ui.Kit.Leaderboards;

/// <summary>Moves the look of the image below it onto a list's content, so that the background scrolls with the rows.</summary>
public sealed class ContainerCopyImageWidget : Component
{
    private Image? templateImage;
    private Node? pendingTarget;

    public void SetTarget(Node container) => pendingTarget = container;

    protected override void OnCreated()
    {
        templateImage = Node.GetInChildren<Image>(includeInactive: true);
        if (templateImage is null)
            Log.Error("ContainerCopyImageWidget needs Image.");
    }

    protected override void OnUpdate()
    {
        if (pendingTarget is null || templateImage is not { } look)
            return;

        var image = pendingTarget.Get<Image>() ?? pendingTarget.Attach(new Image());
        (image.Sprite, image.Color, image.RaycastTarget) = (look.Sprite, look.Color, look.RaycastTarget);
        look.Enabled = false;
        pendingTarget = null;
    }
}
