using Verdanholm.Desktop.Drawing.Gpu;

namespace Verdanholm.Desktop.Tests;

public sealed class MipChainTests
{
    [Fact]
    public void EachLevelAveragesTheOneAboveChannelByChannelAndKeepsItsLayerApart()
    {
        // Two layers of 3 by 2. As with the driver's own levels, a side that is not a power of two drops its odd row or column.
        uint[] pixels =
        [
            0x00_00_00_00, 0x04_08_0C_FF, 0x10_10_10_10,
            0x00_00_00_00, 0x04_08_0C_FF, 0x10_10_10_10,
            0xFF_FF_FF_FF, 0xFF_FF_FF_FF, 0xFF_FF_FF_FF,
            0xFF_FF_FF_FF, 0xFF_FF_FF_FF, 0xFF_FF_FF_FF,
        ];

        var levels = MipChain.Below(pixels, 3, 2, layers: 2).ToList();

        Assert.Equal([(1, 1, 2)], levels.Select(level => (level.Width, level.Height, level.Pixels.Length)));
        Assert.Equal([0x02_04_06_80u, 0xFF_FF_FF_FFu], levels[0].Pixels);
        Assert.Equal([(2, 1), (1, 1)], MipChain.Below(new uint[4 * 3], 4, 3).Select(level => (level.Width, level.Height)));
    }
}
