/*
 * Builds an arch of three sockets with their stars, and one clip for each star count from 0 to 3.
 * AddStar creates a star's hidden nodes once and returns a function that writes its fall into a
 * given clip; Build calls the first n of these for the n-star clip. The clips call back to the
 * LevelStarAccountAnimCall on the row for sounds and for their end.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>Three sockets in an arch, with a clip for each number of stars that slam into them.</summary>
internal static class StarRow
{
    private const float FirstLandsAt = 0.7f;
    private const float SecondsApart = 0.4f;
    private const float FallSeconds = 0.22f;
    private const float SettleSeconds = 0.5f;

    private static readonly Socket[] Sockets = [new(-250, -14, 240, 16), new(0, 44, 300, 0), new(250, -14, 240, -16)];

    public static string ClipName(int stars) => $"sanxing{stars}";

    public static RectNode Build()
    {
        var row = Group("Stars");
        var arch = row.AddChild(Group("Arch", [.. Sockets.Select(socket => socket.Holding("star_socket"))]));
        var relay = row.Add(new LevelStarAccountAnimCall());
        var animator = row.Add(new Animator());
        Action[] sounds = [relay.PlayStarAudio_1, relay.PlayStarAudio_2, relay.PlayStarAudio_3];
        // ToList runs AddStar exactly once per socket; a lazy query would add the nodes again on
        // each reading.
        var slams = Sockets.Select((socket, index) => AddStar(arch, socket, LandsAt(index), sounds[index])).ToList();
        for (var stars = 0; stars <= Sockets.Length; stars++)
        {
            // The clip lasts half a second past its last landing: 0.8 seconds without stars, 2.0
            // with three. The end callback is set in the starless clip too.
            var seconds = LandsAt(stars - 1) + SettleSeconds;
            var clip = animator.Clips[ClipName(stars)] = new Clip(seconds).At(seconds, relay.OnAnimationEnd);
            slams[..stars].ForEach(addSlam => addSlam(clip));
            clip.Y(arch, [.. Enumerable.Range(0, stars).Select(LandsAt).SelectMany(Jolt)]);
        }

        return row;
    }

    /// <summary>
    /// Indexes 0, 1 and 2 give 0.7, 1.1 and 1.5 seconds; -1 gives 0.3, used just for the length of
    /// the starless clip.
    /// </summary>
    private static float LandsAt(int index) => FirstLandsAt + (index * SecondsApart);

    /// <summary>
    /// Back at 0 after 0.22 seconds, before the next star lands at 0.4, so the joined keys stay in
    /// time order.
    /// </summary>
    private static CurveKey[] Jolt(float at) =>
        [new(at, 0, 0), (at + 0.05f, -14), (at + 0.14f, 4), new(at + 0.22f, 0, 0)];

    /// <summary>Adds a hidden star with its effects, and returns what puts its fall into a clip.</summary>
    private static Action<Clip> AddStar(RectNode arch, Socket socket, float at, Action playSound)
    {
        // Hidden until a clip shows it, so a clip for fewer stars leaves it unseen.
        var star = socket.Holding("star_big").Hidden().As(out Image face);
        var impact = Group(
            "Impact",
            Icon("ring", socket.Size).Tinted(Palette.Gold.Light).As(out Image ring),
            Glow(socket.Size * 1.6f, Palette.Cream).As(out Image flash),
            SparkleBurst("Sparks", socket.Size * 0.95f),
            Twinkles("Twinkles", socket.Size * 0.7f, socket.Size * 0.7f, perSecond: 1.5f));
        arch.Holding(star, impact.At(socket.X, socket.Y).Hidden());

        // The first star, landing at 0.7, starts to fall at 0.48.
        var from = at - FallSeconds;
        return clip => clip
            .Show(star, from)
            .Alpha(face, (from, 0), (from + 0.1f, 1))
            .Scale(star, new CurveKey(from, 3, -2), (at, 0.86f), (at + 0.12f, 1.1f), (at + 0.28f, 1))
            .Angle(star, (from, socket.Angle + 50), (at, socket.Angle))
            .Show(impact, at)
            .Scale(ring.Node, new CurveKey(at, 0.7f, 8), new CurveKey(at + 0.45f, 2.1f, 0))
            .Alpha(ring, (at, 1), (at + 0.4f, 0))
            .Alpha(flash, (at, 1), (at + 0.3f, 0))
            .At(at, playSound);
    }

    private readonly record struct Socket(float X, float Y, float Size, float Angle)
    {
        public RectNode Holding(string sprite) => Icon(sprite, Size).At(X, Y).Turned(Angle);
    }
}
