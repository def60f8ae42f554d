/*
 * Checks how WriteFailures.Of sorts a failed write: an IOException by its system error number, the
 * other exceptions by their type.
 */
namespace Kestrune.Data.Tests;

public sealed class WriteFailureTests
{
    [Theory]
    [InlineData(28, WriteFailure.DiskFull)]
    [InlineData(122, WriteFailure.DiskFull)]
    [InlineData(30, WriteFailure.NoPermission)]
    [InlineData(5, WriteFailure.Other)]
    [InlineData(39, WriteFailure.Other)]
    public void AFailedWriteOnLinuxIsToldByItsErrorNumber(int number, WriteFailure failure)
    {
        // On Linux 28 is a full disk, 122 an exceeded quota and 30 a read-only file system;
        // elsewhere the numbers differ.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The numbers are Linux's.");
        Assert.Equal(failure, WriteFailures.Of(new IOException("refused", number)));
    }

    [Fact]
    public void ARefusedRightIsNoPermissionAndAnythingElseIsOther()
    {
        Assert.Equal(WriteFailure.NoPermission, WriteFailures.Of(new UnauthorizedAccessException()));
        Assert.Equal(WriteFailure.Other, WriteFailures.Of(new InvalidOperationException()));
    }
}
