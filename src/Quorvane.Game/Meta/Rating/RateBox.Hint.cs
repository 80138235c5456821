/*
 * Plays up to two passes in which a hand moves along the stars and lights them one by one. OnStart
 * runs StartTut after the rating is cleared, and a click on a star ends the hint through
 * StopRateTut.
 */
namespace Quorvane.Game;

// The hand that shows, once in a game's life, how the stars light up.
public sealed partial class RateBox
{
    private const string HintPlayedKey = "is_tut_rate_box_5";
    private const int HintPasses = 2;
    private const float HintStarSeconds = 0.25f;

    public Node handTut = null!;
    public Node startTut = null!;
    public Image[] starsActiveTut = [];

    public void StopRateTut()
    {
        Light(starsActiveTut, 0);
        startTut.SetActive(false);
    }

    private IEnumerator<Wait> StartTut()
    {
        // Clears the hint's stars before the checks, so none stay lit when the hint is not played.
        StopRateTut();
        if (!RemoteConfigController.GetBoolConfig(StringHelper.ConfigFerrik.ON_OFF_TUT_RATE, false)
            || Stored.GetFlag(HintPlayedKey))
            yield break;

        // A star chosen during a pass makes rate non-zero and so prevents the next one. With five
        // stars a pass takes 5 × 0.25 + 0.08 = 1.33 seconds.
        for (int pass = 0; pass < HintPasses && rate == 0; pass++)
        {
            handTut.Settle().At(starsActiveTut[0].Node.LocalPosition);
            startTut.SetActive(true);
            for (int lit = 1; lit <= starsActiveTut.Length; lit++)
            {
                Light(starsActiveTut, lit);
                handTut.MoveLocalTo(starsActiveTut[lit - 1].Node.LocalPosition, HintStarSeconds);
                yield return Wait.Seconds(HintStarSeconds);
            }

            yield return Wait.Seconds(0.05f);
            StopRateTut();
            yield return Wait.Seconds(0.03f);
        }

        Stored.SetFlag(HintPlayedKey, true);
    }
}
