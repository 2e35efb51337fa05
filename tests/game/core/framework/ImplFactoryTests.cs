/*
 * Checks that a factory finds an implementation by its registered type name, skips names that do
 * not exist, and hands out the same object on later calls.
 */
namespace Zanth.Tests;

public class ImplFactoryTests
{
    public interface IGreeter;

    [Fact]
    public void The_first_implementation_that_exists_is_made_once()
    {
        using var test = new TestRuntime();
        ImplFactory.Register(typeof(IGreeter).FullName!, "No.Such.Type");
        Assert.Null(ImplFactory.GetImpl<IGreeter>());

        // The earlier null must not be remembered, or this later registration would have no
        // effect.
        ImplFactory.Register(typeof(IGreeter).FullName!, typeof(Greeter).FullName!);
        Assert.Same(Assert.IsType<Greeter>(ImplFactory.GetImpl<IGreeter>()), ImplFactory.GetImpl<IGreeter>());
    }

    public sealed class Greeter : IGreeter;
}
