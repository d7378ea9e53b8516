namespace Vardel.Tests;

/// <summary>Reads the HUD the way a player would.</summary>
internal static class HudView
{
    extension(TestGame game)
    {
        public GameUIDialog Hud => game.Manager.GameUIDialog!;

        public int LitStars => game.Hud.Node.GetAllInChildren<ScoreStar>().Count(star => star.IsLit);

        public float BarFill => game.HudPart("TopBand/Stars/Fill").Require<Image>().FillAmount;

        /// <summary>Hearts, score and ball count.</summary>
        public (string, string, string) Figures =>
            (game.Reads("Hearts/Count"), game.Reads("Score/Figure"), game.Reads("Balls/Count"));

        public Node HudPart(string path) => game.Hud.Node.Find(path)!;

        /// <summary>True while the HUD calls out a potted cue ball.</summary>
        public bool ScratchCalled => game.HudPart("Scratches").Children.Any(call =>
            call.Active && call.Find("Words")!.Require<Text>().Value == "SCRATCH!");

        public int TimesHeard(string clip) =>
            game.Audio.Played.Count(sound => sound.Clip.Contains(clip, StringComparison.OrdinalIgnoreCase));

        private string Reads(string path) => game.HudPart($"TopBand/{path}").Require<Text>().Value;
    }
}
