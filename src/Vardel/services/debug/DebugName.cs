using System.ComponentModel;

namespace Vardel;

/// <summary>The developer switches. All the others count only while <see cref="IsDebug"/> is on.</summary>
public enum DebugName
{
    [Description("Debug模式总开关")]
    IsDebug = 0,

    [Description("测试服务器开关")]
    DevServer = 1,

    [Description("开启打点模式,真机上报变现（必要时才勾选）！")]
    LogEvent = 2,

    [Description("使用本地时间，不同步服务端时间、且不校验重启")]
    LocalTime = 3,

    [Description("本地Editor下行为打点日志日志开关（与真机无关）")]
    EditorQelBehaviorLog = 4,

    [Description("本地Editor下友盟打点日志日志开关（与真机无关）")]
    EditorUmengEventLog = 5,

    [Description("转盘测试开关")]
    TurntableDebug = 6,

    Count = 7,
}
