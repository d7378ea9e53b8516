namespace Vardel.Tests;

/// <summary>Reads the HUD the way a player would.</summary>
internal static class HudView
{
    extension(TestGame game)
    {
        public GameUIDialog Hud => game.Manager.GameUIDialog!;

        public int LitStars => game.Hud.Node.GetAllInChildren<ScoreStar>().Count(star => star.IsLit);

        public float BarFill => game.HudPart("Corners/TopBand/Stars/Fill").Require<Image>().FillAmount;

        /// <summary>Hearts, score and ball count.</summary>
        public (string, string, string) Figures =>
            (game.Reads("Hearts/Count"), game.Reads("Score/Figure"), game.Reads("Balls/Count"));

        public Node HudPart(string path) => game.Hud.Node.Find(path)!;

        /// <summary>True while the HUD calls out a potted cue ball.</summary>
        public bool ScratchCalled => game.ScratchNote is not null;

        /// <summary>The line under the call of a potted cue ball on screen, or null when there is none.</summary>
        public string? ScratchNote => game.HudPart("Scratches").Children
            .Where(call => call.Active && call.Find("Lines/Words")!.Require<Text>().Value == "SCRATCH!")
            .Select(call => call.Find("Lines/Note")!.Require<Text>().Value)
            .LastOrDefault();

        public int TimesHeard(string clip) =>
            game.Audio.Played.Count(sound => sound.Clip.Contains(clip, StringComparison.OrdinalIgnoreCase));

        private string Reads(string path) => game.HudPart($"Corners/TopBand/{path}").Require<Text>().Value;
    }
}
