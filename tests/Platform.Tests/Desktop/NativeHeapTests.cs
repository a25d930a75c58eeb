using System.Runtime.InteropServices;
using TouchCare.Platform.Desktop;
using TouchCare.Platform.Desktop.Diagnostics;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>The C heap the window keeps its large blocks in gives the pages of what was freed back when asked.</summary>
public class NativeHeapTests
{
    private const int Blocks = 200, BlockBytes = 256 * 1024; // 50 MB in blocks like the GL driver's texture copies

    private static long Anonymous() => MemoryReport.Field(File.ReadAllText("/proc/self/status"), "RssAnon");

    [Fact]
    public void Freed_blocks_are_kept_between_frames_and_their_pages_returned_when_textures_are_let_go()
    {
        if (!OperatingSystem.IsLinux()) return;
        NativeHeap.KeepLargeBlocks();
        var ones = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes); // malloc
            Marshal.Copy(ones, 0, blocks[i], BlockBytes);
        }
        // One block stays above the rest, as a live texture's copy does, so nothing is freed off the heap's top.
        var keep = Marshal.AllocHGlobal(BlockBytes);
        var held = Anonymous();
        foreach (var block in blocks) Marshal.FreeHGlobal(block);
        var freed = Anonymous();
        NativeHeap.ReturnFreePages();
        var returned = Anonymous();
        Marshal.FreeHGlobal(keep);

        const long total = (long)Blocks * BlockBytes;
        Assert.True(held - freed < total / 4, $"freeing {total >> 20} MB gave {(held - freed) >> 20} MB back at once: the heap does not keep its large blocks");
        Assert.True(freed - returned > total / 2, $"returning the free pages gave back {(freed - returned) >> 20} MB of the {total >> 20} MB freed");
    }
}
