using Vardel.Dev.Bench;

namespace Vardel.Tests;

/// <summary>
/// What a new player's first minute draws for the first time is asked for ahead, so that no frame of play waits for
/// a picture to be decoded or for the driver to compile.
/// </summary>
public sealed class FirstMinutePreparationScenarios(FirstMinutePreparationScenarios.FirstMinute minute)
    : IClassFixture<FirstMinutePreparationScenarios.FirstMinute>
{
    /// <summary>Half a second: time enough to decode a dialog's picture on a busy machine.</summary>
    private const int FramesAhead = 30;

    [Fact]
    public void Plain_quads_are_rehearsed_under_the_loading_screen_before_a_shade_first_draws_one()
    {
        Assert.NotNull(minute.Watcher.FirstPlainDraw);
        Assert.True(minute.Watcher.PlainPrepared is { Loading: true }, "Plain quads were not prepared under loading.");
        Assert.True(minute.Watcher.PlainPrepared.Value.Frame < minute.Watcher.FirstPlainDraw);
    }

    /// <summary>The loading screen stays up until what was asked for under it has been decoded.</summary>
    [Fact]
    public void Every_picture_first_drawn_in_play_was_asked_for_under_the_loading_screen_or_half_a_second_before()
    {
        string[] late =
        [
            .. minute.Watcher.FirstDrawnInPlay
                .Where(drawn => minute.Watcher.PreparedAt.GetValueOrDefault(drawn.Key) is not ({ } asked, var loading)
                    || (!loading && drawn.Value - asked < FramesAhead))
                .Select(drawn => $"{drawn.Key}, drawn at frame {drawn.Value}"),
        ];

        Assert.Contains("rainy_window", minute.Watcher.FirstDrawnInPlay.Keys);
        Assert.True(late.Length == 0, "Asked for late: " + string.Join("; ", late));
    }

    /// <summary>
    /// What a transition uncovers has been drawn once beneath its cover, so that the first frame to show it through
    /// the lifting cover waits for no picture and paints no text. What appears later in the fade, as a dialog's
    /// opening animation goes on, was asked for ahead like anything else in play.
    /// </summary>
    [Fact]
    public void A_lifting_cover_shows_nothing_that_is_drawn_for_the_first_time()
    {
        Assert.True(minute.Watcher.Lifts >= 2, $"Only {minute.Watcher.Lifts} transitions lifted.");
        Assert.True(
            minute.Watcher.FirstDrawnUncovering.Count == 0,
            "First drawn as the cover began to lift: " + string.Join("; ", minute.Watcher.FirstDrawnUncovering));
    }

    /// <summary>The first minute of the hitch bench, played once for all the checks.</summary>
    public sealed class FirstMinute
    {
        public FirstMinute()
        {
            using var game = TestGame.Launch(new HeadlessOptions
            {
                Renderer = Watcher,
                Levels = HitchBench.FirstLevels,
                RunFrame = (app, seconds) =>
                {
                    app.RunFrame(seconds);
                    app.Draw();
                },
            });
            HitchBench.PlayFirstMinute(game);
        }

        internal Watcher Watcher { get; } = new();
    }

    internal sealed class Watcher : WatchingRenderer
    {
        /// <summary>The frame in which each texture, by name, was first asked for, and whether under loading.</summary>
        public Dictionary<string, (long? Frame, bool Loading)> PreparedAt { get; } = [];

        /// <summary>
        /// The frame of each texture's first draw, for those first drawn in play: with the loading screen down and no
        /// transition over the screen, which hides a level being loaded as the loading screen does.
        /// </summary>
        public Dictionary<string, long> FirstDrawnInPlay { get; } = [];

        public (long Frame, bool Loading)? PlainPrepared { get; private set; }

        public long? FirstPlainDraw { get; private set; }

        /// <summary>Pictures and lines of text first drawn in the first frame of a transition's lifting.</summary>
        public List<string> FirstDrawnUncovering { get; } = [];

        /// <summary>How many transitions were seen to cover the screen wholly.</summary>
        public int Lifts { get; private set; }

        private HashSet<string> Drawn { get; } = [];

        private HashSet<(string, TextStyle)> Written { get; } = [];

        private TransitionDialog? _covered;

        private long? _uncoveredAt;

        private static bool IsLoading => GameManager.Existing?.Loading.Active ?? true;

        private static TransitionDialog? Transition => UIManager.Instance.GetDialog<TransitionDialog>();

        /// <summary>
        /// True in the first frame that shows the new scene through a cover that has been wholly opaque. Asked at
        /// every draw, as the cover itself is drawn in each frame of a transition.
        /// </summary>
        private bool IsUncovering()
        {
            if (Transition is not { } transition)
            {
                return false;
            }

            if (transition.Cover.Alpha >= 1 && _covered != transition)
            {
                (_covered, _uncoveredAt, Lifts) = (transition, null, Lifts + 1);
            }
            else if (_covered == transition && transition.Cover.Alpha < 1 && _uncoveredAt is null)
            {
                _uncoveredAt = Time.Frame;
            }

            return _covered == transition && _uncoveredAt == Time.Frame;
        }

        /// <summary>The cover's backdrop, as on the device, hides whatever lies beneath it.</summary>
        public override bool IsOpaque(Texture texture) => texture.Name == "transition_backdrop";

        public override void Prepare(Texture texture) => PreparedAt.TryAdd(texture.Name, (Time.Frame, IsLoading));

        public override void Prepare(Material material, Texture? texture)
        {
            if (texture is not null)
            {
                Prepare(texture);
            }
        }

        public override void PreparePlain() => PlainPrepared ??= (Time.Frame, IsLoading);

        public override void Draw(in Quad quad, Texture? texture, Material? material)
        {
            if (texture is null && material is null)
            {
                FirstPlainDraw ??= Time.Frame;
            }
            else if (texture is not null && IsUncovering() is var isUncovering && Drawn.Add(texture.Name) && !IsLoading)
            {
                if (isUncovering)
                {
                    FirstDrawnUncovering.Add($"{texture.Name}, at frame {Time.Frame}");
                }
                else if (Transition is null)
                {
                    FirstDrawnInPlay[texture.Name] = Time.Frame;
                }
            }
        }

        public override void DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint)
        {
            if (IsUncovering() is var isUncovering && Written.Add((text, style)) && !IsLoading && isUncovering)
            {
                FirstDrawnUncovering.Add($"'{text}', at frame {Time.Frame}");
            }
        }
    }
}
