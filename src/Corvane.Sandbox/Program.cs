namespace Corvane.Sandbox;

static class Program
{
    static int Main() => 0;
}
