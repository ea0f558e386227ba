using Verdanholm.Engine.Land;

namespace Verdanholm.Engine.Tests.Land;

public class HeightFieldTests
{
    [Theory]
    [InlineData(10f, 20f, 8f)]
    [InlineData(5f, 10f, 4f)] // On the diagonal. A bilinear patch would give 2, and feet would sink into what is drawn.
    [InlineData(7.5f, 5f, 2f)]
    [InlineData(2.5f, 15f, 2f)]
    [InlineData(50f, 90f, 8f)]
    [InlineData(-5f, 20f, 0f)]
    public void A_cell_is_two_flat_triangles_and_the_edge_carries_on(float x, float z, float expected)
    {
        var field = new HeightField(2, new Vector3(10f, 100f, 20f)) { [1, 1] = 8f };

        Assert.Equal(expected, field.HeightAt(x, z), 0.001f);
    }
}
