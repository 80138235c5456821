namespace Quorvane.Content;

/// <summary>
/// Reads the shipped files that the game would otherwise read only as a screen or a level first needs them, on another
/// thread while the window opens, so that a damaged install is told before the player can pay for anything with it.
/// What the start itself reads, it tells of itself.
/// </summary>
internal static class ShippedFiles
{
    /// <exception cref="DamagedInstallException">The first file found damaged.</exception>
    public static void Check()
    {
        foreach (string name in SoundClip.Names)
            _ = SoundClip.ReadRecipe(name);
        foreach (string name in Assets.NamesIn("rigs", ".rig"))
            _ = RigDefinition.Load(name);
        foreach (string name in Assets.NamesUnder("art", ".svg"))
            _ = Sprite.Load(name);
        foreach (LevelSet set in LevelSet.All)
        {
            for (int number = 1; number <= set.Count; number++)
                _ = set.Load(number);
        }

        _ = TutorialScene.Plan();
    }
}
