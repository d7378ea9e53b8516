/*
 * Builds behaviour events from a pool of reusable models. Get chooses a model by the sampling
 * check and names it; for a sampled player the model first passes through WithCommonParameters,
 * which resets it and adds the shared figures. Recycle clears a finished model and puts it back on
 * the idle stack for a later Get.
 */
using Track;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

/// <summary>Where every behaviour event starts: get one by name, add to it with the builders, send it.</summary>
public static class QelEventTrackHelper
{
    private const int PlayTimeStepMinutes = 3;

    private static ModelPool Pool => App.Current.Single<ModelPool>();

    /// <summary>
    /// An event that already carries the common parameters. A player outside the sample gets a shared scratch event,
    /// which is never sent.
    /// </summary>
    public static QelBehaviorEventModel Get(string behaviorName)
    {
        var model = TrackService.Instance.CheckBehaviorEvent()
            ? WithCommonParameters(AllocateQelBehaviorEventModel())
            : Pool.Scratch;
        return model.BehaviorName(behaviorName);
    }

    public static QelBehaviorEventModel AllocateQelBehaviorEventModel() =>
        Pool.Idle.TryPop(out var model) ? model : new QelBehaviorEventModel();

    public static void Recycle(QelBehaviorEventModel? model)
    {
        model?.OnRecycle();
        // The scratch model is cleared but kept off the stack; otherwise a sampled event could pop
        // it and share it with unsampled callers.
        if (model is not null && model != Pool.Scratch)
        {
            Pool.Idle.Push(model);
        }
    }

    private static QelBehaviorEventModel WithCommonParameters(QelBehaviorEventModel model)
    {
        var track = TrackService.Instance;
        model.OnRecycle();
        model.With(Key.user_type, track.UserType)
            .With(Key.retention_time, TimeUtils.GetTimestamp() - track.InitTime)
            .With(Key.user_eventdata_group, track.QelBehaviorEventGroup);
        // Until user data is loaded, an event carries only the three parameters above.
        if (GameManager.Existing?.LoadedUserData is not { } player)
        {
            return model;
        }

        var counters = player.QelEventData;
        var archive = player.LevelArchiveData;
        // A player who has passed nothing has 0 here, so the lookup falls back to level 1.
        var furthest = GameSetting.Instance.LevelInfoConfig.FindLevelInfo(Math.Max(archive.HighestPassedLevelId, 1));
        // Integer division rounds play time down to a multiple of 3: 7 / 3 is 2, and 2 * 3 is 6.
        return model.With(Key.play_time, counters.TotalGameTimeMinute / PlayTimeStepMinutes * PlayTimeStepMinutes)
            .With(Key.max_level, archive.HighestPassedLevelId)
            .With(Key.total_start_nums, counters.TotalStartNums)
            .With(Key.total_succ_nums, counters.ToTalSuccNums)
            .With(Key.total_fail_nums, counters.TotalFailNums)
            .With(Key.total_star_nums, furthest is null ? 0 : archive.GetChapterStarNum(furthest.Chapter))
            .With(Key.chapter_crown_nums, archive.GetAllCrownNum());
    }

    private sealed class ModelPool
    {
        public Stack<QelBehaviorEventModel> Idle { get; } = new();

        public QelBehaviorEventModel Scratch { get; } = new();
    }
}
