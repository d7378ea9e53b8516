using Microsoft.Win32.SafeHandles;

namespace Vardel.Bullet;

/// <summary>Owns a native world and every body in it.</summary>
internal sealed class WorldHandle() : SafeHandleZeroOrMinusOneIsInvalid(ownsHandle: true)
{
    protected override bool ReleaseHandle()
    {
        Shim.vb_world_destroy(handle);
        return true;
    }
}
