namespace Quorvane.Content;

/// <summary>Says in words what the tutorial's hand is asking for.</summary>
internal sealed class TutorialCoach(Tutorial tutorial, WorldPin hand, Node bubble, Label advice) : Component
{
    private static readonly string[] AdviceByStep =
        ["lb_tutorial_attack", "lb_tutorial_hide", "lb_tutorial_ambush", "lb_tutorial_done"];

    private int shownStep;

    protected override void Update()
    {
        if (tutorial.indexPos == shownStep)
            return;

        shownStep = tutorial.indexPos;
        advice.Text = Localization.Get(AdviceByStep[shownStep - 1]);
        bubble.SetActive(true);
        bubble.Scaled(0.6f).ScaleTo(1, seconds: 0.3f, Ease.OutBack);

        // The script parks the hand beside the first guard, but its fingertip belongs on him.
        hand.Offset = shownStep == 1 ? tutorial.enemies[0].Node.Position - hand.Node.Position : Vector2.Zero;
    }
}
