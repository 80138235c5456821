/*
 * Reuses the boost popup for the Endless set of boosts, with an instance of its own that is found
 * by tag on first use.
 */
namespace Quorvane.Game;

/// <summary>The boost popup between the levels of an Endless run.</summary>
public sealed class BootsEnlessBox : BoostsBox
{
    private static BootsEnlessBox? m_instance;

    public static BootsEnlessBox SetupBox() =>
        m_instance.Exists() ? m_instance : m_instance = Scenes.FindTagged(TAG.BOX_BOOST_ENLESS)!.Get<BootsEnlessBox>();

    public override void Show()
    {
        // Cleared before the base call, which reads it, so each opening binds the slots anew
        // instead of only refreshing them.
        isInited = false;
        base.Show();
    }

    public override BoostsData GetBoostsData() => GameController.Instance.dataContains.boostsEnlessData;

    public override void SetInstance() => m_instance = this;
}
