/*
 * Created finds the camera limits and the parent nodes among the direct children by parts of their
 * names. Init then gathers the opponents below parEnemies, wakes and starts them, and on a rescue
 * level spawns hostages into random slots. EndLevel passes the end of the level on to the
 * opponents. CameraBox is built from the limits, so a camera can be placed only after Created has
 * found them.
 */
namespace Quorvane.Game;

/// <summary>The root of a level template: it finds its parts, and starts and freezes those who live in it.</summary>
public sealed partial class Level : Component
{
    public LevelType levelType;
    public Node? parEnemies;
    public Node parPoints = null!;
    public Node posStart = null!;
    public Node? posBoss;
    public Boss? boss;

    /// <summary>Unlike the level controller's list, this one keeps the dead.</summary>
    public List<EnemyController> listEnemies = [];
    public List<HostageController> listHostages = [];
    public Node? parHostages;
    public int amountHostage;
    public Template? hostageTemplate;

    /// <summary>The hostage slots that are still empty.</summary>
    public List<Node> lsPosHostage = [];

    public Node limitLeft { get; private set; } = null!;

    public Node limitRight { get; private set; } = null!;

    public Node limitUp { get; private set; } = null!;

    public Node limitDown { get; private set; } = null!;

    public CameraBox CameraBox => new(limitLeft, limitRight, limitUp, limitDown);

    public bool IsRescueHostage => levelType == LevelType.RescueHostage;

    public void Init(int coefficient)
    {
        // A level without parEnemies gets an empty list.
        listEnemies = [.. parEnemies?.FindBelow<EnemyController>() ?? []];
        foreach (EnemyController enemy in listEnemies)
        {
            enemy.Node.SetActive(true);
            enemy.Init(coefficient);
        }

        if (IsRescueHostage)
            PlaceHostages();
    }

    public void EndLevel()
    {
        foreach (EnemyController enemy in listEnemies)
        {
            // Opponents that are no longer active stay in the list and are passed over here.
            if (enemy.Node.IsActive)
                enemy.EndLevel();
        }
    }

    protected override void Created()
    {
        foreach (Node child in Node.Children)
        {
            // Order alone tells the markers apart: left, right, up, down. Further children are
            // ignored, and with fewer than four no limit is set.
            if (child.Name.Contains("LimitCamera") && child.Children is [var left, var right, var up, var down, ..])
                (limitLeft, limitRight, limitUp, limitDown) = (left, right, up, down);
            // A parent that is already assigned wins, and of several matching children the first
            // is kept.
            if (child.Name.Contains("Enemies"))
                parEnemies ??= child;
            if (child.Name.Contains("Hostages"))
                parHostages ??= child;
        }
    }

    private void PlaceHostages()
    {
        listHostages = [];
        for (int i = 0; i < amountHostage; i++)
        {
            Node slot = Chance.Pick(lsPosHostage);
            // Taking the slot out keeps the next pick off it: with 5 slots and an amountHostage of
            // 3, 2 stay listed.
            lsPosHostage.Remove(slot);
            listHostages.Add(hostageTemplate!.Spawn<HostageController>(slot));
        }

        // A second pass, so that listHostages is complete before the first hostage starts.
        listHostages.ForEach(hostage => hostage.Init());
    }
}
