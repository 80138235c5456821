namespace Quorvane.Game;

/// <summary>Plays rig clips by priority, and dresses and colours a rig on the way.</summary>
public static class DrelkExtensions
{
    /// <summary>The clip that holds each rig until it completes.</summary>
    public static readonly Dictionary<Rig, AnimInfo> animDic = [];

    private static readonly string[] BodySlotPrefixes = ["Stickman/", "swordsman/stickman"];

    extension(Rig rig)
    {
        /// <summary>A rig is ready once it is made; <paramref name="overwrite"/> undresses and rewinds it.</summary>
        public void Initialize(bool overwrite)
        {
            if (!overwrite)
                return;

            animDic.Remove(rig);
            rig.SetSkin();
            rig.Seek(0);
        }

        /// <summary>Changes nothing while the same clip, or one of a higher priority, holds the rig.</summary>
        public AnimInfo SetAnimation(string name, bool loop, Action? onComplete = null, int priority = 0)
        {
            if (animDic.TryGetValue(rig, out AnimInfo? playing) && (playing.animName == name || priority < playing.priority))
                return playing;

            float duration = Play(rig, name, loop, () =>
            {
                animDic.Remove(rig);
                onComplete?.Invoke();
            });
            return animDic[rig] = new AnimInfo(name, loop, priority, duration);
        }

        public void SetAnimation(string name, string[] skins, bool loop, Action? onComplete = null)
        {
            rig.SetAnimation(skins);
            Play(rig, name, loop, onComplete);
        }

        public void SetAnimation(string name, string[] skins, Color color, bool loop, Action? onComplete = null)
        {
            rig.SetAnimation(name, skins, loop, onComplete);
            rig.SetColor(color);
        }

        public void SetAnimation(string[] skins) => rig.SetSkin(skins);

        public void SetAnimation(string[] skins, Color color)
        {
            rig.SetAnimation(skins);
            rig.SetColor(color);
        }

        /// <summary>Colours the body, and leaves what it wears and holds alone.</summary>
        public void SetColor(Color color)
        {
            foreach (string slot in rig.SlotNames.Where(slot => BodySlotPrefixes.Any(slot.StartsWith)))
                rig.SetSlotColor(slot, color);
        }
    }

    private static float Play(Rig rig, string name, bool loop, Action? onComplete) =>
        rig.Play(name, loop ? Rig.Forever : 1, onComplete);

    /// <summary>A clip that was started by priority. The duration is in seconds.</summary>
    public sealed record AnimInfo(string animName, bool loop, int priority, float duration);
}
