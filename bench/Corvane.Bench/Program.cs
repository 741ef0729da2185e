namespace Corvane.Bench;

static class Program
{
    static int Main() => 0;
}
