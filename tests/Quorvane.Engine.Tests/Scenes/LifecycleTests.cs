/*
 * Pins down the order in which nodes, routines, tweens, streams and scene loads act as frames are
 * stepped. Probe components write each lifecycle call to a list, usually the test's Seen, and the
 * tests compare that list with the exact order expected. Errors thrown on purpose must first be
 * announced with AllowError, or the step that meets them fails the test.
 */
using System.Reactive.Linq;

using System.Reactive.Disposables;

namespace Quorvane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void StepsRunInOrderAndOnlyOnceTheTreeIsInTheScene()
    {
        Node root = new Probe("a", Seen).Holding(new Probe("b", Seen), new Probe("off", Seen).Inactive());
        Assert.Empty(Seen);

        // The node is already active once spawned, so SetActive(true) must not add a second round
        // of activated lines.
        Spawn(root).SetActive(true);
        Assert.Equal(["a created", "b created", "a activated", "b activated"], Seen);

        Seen.Clear();
        Game.Step();
        root.Destroy();
        // Destroy only marks the node: it exists until the next step, in which it still gets one
        // last update before it is deactivated and destroyed.
        Assert.True(root.Exists());
        Game.Step();
        // The inactive probe "off" leaves no line at all, not even when its parent is destroyed.
        Assert.Equal(
            ["a started", "b started", "a update", "b update", "a update", "b update",
                "a deactivated", "b deactivated", "a destroyed", "b destroyed"],
            Seen);
        Assert.False(root.Children[0].Get<Probe>().Exists());
    }

    [Fact]
    public void AStepMayThrowOrChangeTheTreeAndTheFrameGoesOn()
    {
        Game.AllowError("boom");
        var victim = new Probe("victim", Seen);
        // This probe is spawned first and so updates first: the victim is switched off before its
        // turn in the same frame, and the throw must not keep "last" from its own.
        Spawn(new Probe("first", [])).OnUpdate = () =>
        {
            victim.Node.SetActive(false);
            throw new InvalidOperationException("boom");
        };
        Spawn(victim);
        Spawn(new Probe("last", Seen));

        Game.Step();

        Assert.DoesNotContain("victim update", Seen);
        Assert.Contains("last update", Seen);
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheTest()
    {
        Spawn(new Probe("a", Seen)).OnUpdate = () => throw new InvalidOperationException("boom");
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => Game.Step()).Message);
    }

    [Fact]
    public void ARoutineThatDeactivatesItsNodeRunsOnToItsNextWait()
    {
        Probe probe = Spawn(new Probe("a", []));
        probe.Run(Die());
        // The first routine has already switched the node off, so this one must not start: a
        // second "reported" would show that it had.
        probe.Run(Die());
        probe.Node.SetActive(true);
        Game.Step(3);
        // Activating the node again does not revive the first routine, or "resumed" would follow.
        Assert.Equal(["reported"], Seen);

        IEnumerator<Wait> Die()
        {
            probe.Node.SetActive(false);
            Seen.Add("reported");
            yield return Wait.Frame;
            Seen.Add("resumed");
        }
    }

    [Theory]
    [InlineData(1, 0.5f, false, 30)]
    [InlineData(0.1f, 0.5f, false, 300)]
    [InlineData(0, 0.5f, true, 30)]
    [InlineData(0, 0, false, 1)]
    public void RoutinesTimersAndTweensAgreeOnHowLongAWaitIs(float scale, float seconds, bool real, int frames)
    {
        Time.Scale = scale;
        Probe probe = Spawn(new Probe("a", []));
        List<int> ended = [];
        probe.Run(Sleep());
        Streams.Timer(seconds, real).Subscribe(_ => ended.Add(Time.Frame));
        Tween tween = Tween.After(probe, seconds, () => ended.Add(Time.Frame));
        if (real)
            tween.Unscaled();

        // The five spare frames let a late finisher record its frame number, so a failure shows
        // how late it was.
        Game.Step(frames + 5);
        Assert.Equal([frames, frames, frames], ended);

        IEnumerator<Wait> Sleep()
        {
            yield return real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            ended.Add(Time.Frame);
        }
    }

    [Fact]
    public void AStreamEndsWithItsOwner()
    {
        Probe probe = Spawn(new Probe("a", []));
        Streams.EveryFrame.Where(frame => frame % 2 == 0).Subscribe(frame => Seen.Add($"{frame}")).DisposeWith(probe);
        Game.Step(4);
        probe.Node.DestroyNow();
        Game.Step(4);
        // Frames 6 and 8 would have passed the filter too, but the owner was gone after frame 4.
        Assert.Equal(["2", "4"], Seen);
    }

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButTheKeptNodes()
    {
        Templates.Register(Scenes.PathOf("Next"), () => new Node());
        Node plain = Spawn(new Node()), kept = new();
        kept.KeepAcrossScenes();

        SceneLoad load = Scenes.LoadAsync("Next", allowActivation: false);
        Game.Step(5);
        // A held load stops at 0.9 and leaves the old scene in place until activation is allowed.
        Assert.Equal((0.9f, true), (load.Progress, plain.Exists()));

        load.AllowActivation = true;
        Game.Step();
        Assert.Equal(("Next", true, false, true), (Scenes.ActiveName, load.IsDone, plain.Exists(), kept.Exists()));
    }

    [Fact]
    public void AFailingListenerOrResourceDoesNotCutASceneChangeShort()
    {
        Game.AllowError("boom");
        Templates.Register(Scenes.PathOf("Room"), () => new Node("Room"));
        Scenes.Load("Room");
        Game.Step();
        Probe probe = Spawn(new Probe("a", []));
        probe.Own(Disposable.Create(() => Fail("")));
        probe.Own(Disposable.Create(() => Seen.Add("disposed")));
        Scenes.Unloaded += Fail;
        // A plain multicast call would stop at the throw, so "Room" in Seen proves that each
        // listener is called on its own.
        Scenes.Loaded += (Action<string>)Fail + Seen.Add;

        Scenes.Load("Room");
        Game.Step();

        Assert.Equal(["disposed", "Room"], Seen);
        // One root means that the first Room was removed although its teardown threw.
        Assert.Equal("Room", Assert.Single(Scenes.Roots).Name);

        static void Fail(string scene) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void ARestartSharesNoStateWithTheRunBefore()
    {
        Screen.TargetFrameRate = 30;
        SceneFade.To("Nowhere", Color.Black, 1);
        Game.Restart();
        // A fresh run starts at 60 frames a second with no fade, whatever the last one left
        // behind.
        Assert.Equal((60, false), (Screen.TargetFrameRate, SceneFade.IsRunning));
    }

    /// <summary>
    /// Tests that don't care about a probe's own lines hand it a throwaway list, which keeps Seen
    /// for what they add themselves.
    /// </summary>
    private sealed class Probe(string name, List<string> seen) : Component
    {
        public Action? OnUpdate { get; set; }

        protected override void Created() => seen.Add($"{name} created");

        protected override void Activated() => seen.Add($"{name} activated");

        protected override void Started() => seen.Add($"{name} started");

        protected internal override void Update()
        {
            // The line is written before the hook runs, so an update that throws is still on
            // record.
            seen.Add($"{name} update");
            OnUpdate?.Invoke();
        }

        protected override void Deactivated() => seen.Add($"{name} deactivated");

        protected override void Destroyed() => seen.Add($"{name} destroyed");
    }
}
