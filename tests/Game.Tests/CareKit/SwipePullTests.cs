using System.Numerics;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>The pull by swipes: only a held finger moving the pull's way counts, once per shake.</summary>
public class SwipePullTests
{
    /// <summary>Each direction against the four moves and a still finger: only its own way starts a swipe.</summary>
    [Theory]
    [InlineData(SwipeDirection.Down, 0f, -0.3f, true)]
    [InlineData(SwipeDirection.Down, 0f, 0.3f, false)]
    [InlineData(SwipeDirection.Down, -0.3f, 0f, false)]
    [InlineData(SwipeDirection.Left, -0.3f, 0f, true)]
    [InlineData(SwipeDirection.Left, 0.3f, 0f, false)]
    [InlineData(SwipeDirection.Left, 0f, -0.3f, false)]
    [InlineData(SwipeDirection.Right, 0.3f, 0f, true)]
    [InlineData(SwipeDirection.Right, -0.3f, 0f, false)]
    [InlineData(SwipeDirection.Right, 0f, 0.3f, false)]
    [InlineData(SwipeDirection.Top, 0f, 0.3f, true)]
    [InlineData(SwipeDirection.Top, 0f, -0.3f, false)]
    [InlineData(SwipeDirection.Top, 0.3f, 0f, false)]
    [InlineData(SwipeDirection.Top, 0f, 0f, false)]
    public void A_swipe_is_taken_only_the_pulls_way(SwipeDirection way, float dx, float dy, bool taken)
    {
        var pull = new SwipePull(3, way);
        pull.Arm();
        Assert.Equal(taken, pull.Take(true, new Vector2(dx, dy)));
        Assert.Equal(!taken, pull.Awaiting);
    }

    [Fact]
    public void The_foots_names_are_the_directions() =>
        Assert.Equal([SwipeDirection.Left, SwipeDirection.Right, SwipeDirection.Top],
            new[] { "Left", "Right", "Top" }.Select(Enum.Parse<SwipeDirection>));

    /// <summary>Three swipes right free the piece: a swipe while the shake runs, or with the finger up, is not one.</summary>
    [Fact]
    public void Three_swipes_free_the_piece_and_none_counts_during_a_shake_or_unheld()
    {
        var pull = new SwipePull(3, SwipeDirection.Right);
        var right = new Vector2(0.5f, 0);
        Assert.False(pull.Take(true, right));
        pull.Arm();
        Assert.False(pull.Take(false, right));
        var freed = 0;
        for (var i = 0; i < 3; i++)
        {
            Assert.True(pull.Take(true, right));
            Assert.False(pull.Take(true, right));
            if (pull.Finish()) freed++;
        }
        Assert.Equal(1, freed);
        Assert.Equal(0, pull.Done);
    }

    /// <summary>The hand's nails still pull down by the vertical movement alone.</summary>
    [Fact]
    public void The_default_pull_is_down_by_the_vertical_movement()
    {
        var pull = new SwipePull();
        pull.Arm();
        Assert.False(pull.Take(true, 0.2f));
        Assert.True(pull.Take(true, -0.2f));
    }

    /// <summary>A pull with a threshold takes only a frame's movement beyond it, its own way (the foot's eggs: 0.5).</summary>
    [Theory]
    [InlineData(SwipeDirection.Right, 0.5f, 0f, false)]
    [InlineData(SwipeDirection.Right, 0.51f, 0f, true)]
    [InlineData(SwipeDirection.Left, -0.4f, 0f, false)]
    [InlineData(SwipeDirection.Left, -0.6f, 0f, true)]
    [InlineData(SwipeDirection.Down, 0f, -0.3f, false)]
    [InlineData(SwipeDirection.Down, 0f, -0.7f, true)]
    [InlineData(SwipeDirection.Top, 0f, 0.6f, true)]
    [InlineData(SwipeDirection.Top, 0.9f, 0.2f, false)]
    public void A_pull_with_a_threshold_takes_only_a_movement_beyond_it(SwipeDirection way, float dx, float dy, bool taken)
    {
        var pull = new SwipePull(1, way, 0.5f);
        pull.Arm();
        Assert.Equal(taken, pull.Take(true, new Vector2(dx, dy)));
    }
}
