/*
 * Checks how routines, waits, tweens and animators behave as frames pass. Each test starts an app
 * with Start, sets something going, steps time with Frames and then asserts on the state left
 * behind. The expected values rest on 60 frames to a second, so frame counts can be read as times.
 * Changing the frame rate or a duration therefore means working the counts out again.
 */
namespace Lumette.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    [Theory]
    [InlineData("delay")]
    [InlineData("tween")]
    public void A_routine_ends_quietly_with_its_owner_and_still_cleans_up(string waitsFor)
    {
        using var app = Start();
        var owner = Stage.Add(new Node());
        List<string> steps = [];
        // The call runs up to the await before it returns, so the wait has begun before the first
        // frame.
        Routine().Forget();
        Frames(10);
        // Ten frames are a sixth of a second, so the one-second wait is still open here. The 120
        // frames that follow would see it end if it outlived its owner.
        owner.Destroy();
        Frames(120);

        Assert.Equal(["cleaned up"], steps);

        async Task Routine()
        {
            try
            {
                await (waitsFor == "delay" ? Wait.Seconds(1, owner: owner) : owner.ScaleTo(2, 1).Task);
                steps.Add("went on");
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void A_fault_in_a_routine_that_nobody_awaits_is_logged()
    {
        using var app = Start();
        Wait.InBackground<int>(() => throw new IOException("boom")).Forget();
        Frames(2);
        Assert.Contains("boom", TakeError());
    }

    [Fact]
    public void A_wait_lasts_its_time_to_the_frame()
    {
        using var app = Start();
        var wait = Wait.Seconds(0.5f);
        Frames(29);
        Assert.False(wait.IsCompleted);
        Frames();
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_killed_tween_stays_where_it_is_and_lets_its_awaiter_go_on_without_its_follow_up()
    {
        using var app = Start();
        var (node, followed) = (Stage.Add(new Node()), false);
        var tween = node.MoveXTo(10, 1, Ease.Linear).Then(() => followed = true);
        // Half of a one-second linear move from 0 to 10 leaves X at 5.
        Frames(30);
        node.KillTweens();
        Frames(60);

        Assert.Equal(5, node.Position.X, 0.01f);
        Assert.True(tween.Task.IsCompletedSuccessfully);
        Assert.False(followed);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_then_and_a_yoyo_comes_back()
    {
        using var app = Start();
        var node = Stage.Add(new Node());
        node.MoveXTo(10, 1, Ease.Linear).Delayed(1).Loop(2, yoyo: true);
        node.At(4, 0);
        // The delay takes 60 frames, in which the node has been put at 4, and 30 frames of moving
        // cover half of the way from 4 to 10, giving 7. A start noted at the call would give 5.
        // Delay and two passes take 180 frames, so after 190 the node is back at 4.
        Frames(90);
        Assert.Equal(7, node.Position.X, 0.01f);
        Frames(100);
        Assert.Equal(4, node.Position.X);
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_raises_each_event_once_a_pass()
    {
        using var app = Start();
        var events = 0;
        var animator = Stage.Add(new Animator(new Clip("rest", 1, loops: true), new Clip("wave", 0.5f).Event(0.5f, () => events++))
            .OnTrigger("greet", play: "wave").AfterClip("wave", play: "rest"));

        animator.SetTrigger("greet");
        Frames(2);
        Assert.Equal("wave", animator.Current!.Name);
        // Two seconds outlast the half-second wave and leave rest looping, so a repeated event
        // would show in the count.
        Frames(120);
        Assert.Equal(("rest", 1), (animator.Current!.Name, events));
    }
}
