/*
 * Checks how a drag moves the target of an InputController in Point and Follow mode, within the
 * limits of its box.
 */
namespace Quorvane.Game.Tests;

public sealed class PointerToolTests : LevelTest
{
    [Theory]
    [InlineData(InputType.Point, 1.3f, 0)]
    [InlineData(InputType.Follow, 2, 1)]
    public void A_drag_steers_the_target_inside_its_box(InputType type, float x, float y)
    {
        Game.PlayMap(Yard);
        InputController.ShakeCamOnMove = false;
        var steering = new InputController { _inputType = type, speed = 100, _min = new(-3, -1), _max = new(3, 1) };
        steering.moveTarget = steering.Node;
        steering.Node.SetParent(null);

        // The pointer goes from (1, 2) to (2, 2). Follow ends under it, with y cut to the box's 1,
        // while Point turns the 1 unit dragged into 1.3.
        Game.Drag(LevelDriving.ScreenPointFor(new Vector2(1, 2)), LevelDriving.ScreenPointFor(new Vector2(2, 2)));

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), steering.Node.Position), 0.02f);
    }
}
