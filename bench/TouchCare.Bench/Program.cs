using BenchmarkDotNet.Running;
using TouchCare.Bench;

// --play-speed [category ...]: the headless play speed of every level per category (see PlaySpeed);
// anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "--play-speed") return PlaySpeed.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
