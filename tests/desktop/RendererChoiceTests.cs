/*
 * Feeds renderer names to GlSurface.IsSoftware and checks which of them count as drawing on the
 * processor.
 */
using Jigsaw.Desktop;

namespace Jigsaw.Tests.Desktop;

/// <summary>Which OpenGL drivers the window passes over for its own software drawing. No window is needed.</summary>
public sealed class RendererChoiceTests
{
    /// <summary>
    /// A driver that runs on top of another is judged by the one beneath: zink over llvmpipe is
    /// software, and D3D12 is software over the Basic Render Driver but not over a GeForce. The
    /// word LLVM settles nothing, since the radeonsi and SVGA3D names hold it too and must give
    /// false.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("SWR (LLVM 6.0, 256 bits)", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce GTX 1060 6GB/PCIe/SSE2", false)]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;", false)]
    [InlineData("virgl (AMD Radeon RX 6600)", false)]
    [InlineData("D3D12 (NVIDIA GeForce RTX 3060)", false)]
    [InlineData("Apple M1", false)]
    public void Only_drivers_that_paint_on_the_processor_count_as_software(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GlSurface.IsSoftware(renderer));
}
