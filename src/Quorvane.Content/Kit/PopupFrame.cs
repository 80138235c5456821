namespace Quorvane.Content;

/// <summary>Wraps a popup's panel round its column of contents, which may gain and lose rows while it shows.</summary>
internal sealed class PopupFrame(Layout contents, Node head) : Component
{
    private const float HeadRoom = 84;
    private const float FootRoom = 50;

    public void Fit()
    {
        contents.Arrange();
        contents.At(0, (FootRoom - HeadRoom) / 2);
        Node.Size = Node.Size with { Y = contents.Node.Size.Y + HeadRoom + FootRoom };
        head.At(0, Node.Size.Y / 2);
    }

    protected override void LateUpdate() => Fit();
}
