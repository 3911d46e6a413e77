#!/usr/bin/env bash
# Everything that CI checks: formatting, the build, the content and all tests. The last line counts the results.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

results=artifacts/test-results
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Runs one check, and counts it.
check() {
  echo "== $1"
  shift
  if "$@"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    return 1
  fi
}

# The tests of the real window need a virtual display, real key events and a software OpenGL driver.
install_display_tools() {
  if ! command -v dpkg-query >/dev/null; then
    command -v xvfb-run >/dev/null && command -v xdotool >/dev/null && return
    echo "Install Xvfb, xdotool and Mesa (OpenGL and EGL), then run this again." >&2
    return 1
  fi

  local package missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libegl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]} == 0)) && return

  echo "== Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Prints one of the totals in a test report, or 0 if the run left no report.
total() {
  local count
  count=$(sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/$2.trx" 2>/dev/null)
  echo "${count:-0}"
}

# A process runs one engine at a time, so each project gets a process and they all run at once.
run_tests() {
  local project name status failures
  local -A jobs
  rm -rf "$results"
  mkdir -p "$results"
  for project in tests/*.Tests; do
    name=$(basename "$project")
    dotnet test "$project" -c Release --no-build --blame-hang-timeout 10m --blame-hang-dump-type none \
      --results-directory "$results" --logger "trx;LogFileName=$name.trx" >"$results/$name.log" 2>&1 &
    jobs[$name]=$!
  done

  for name in "${!jobs[@]}"; do
    wait "${jobs[$name]}"
    status=$?
    echo "== $name"
    cat "$results/$name.log"
    failures=$(total failed "$name")
    # A test process that crashes fails without a failed test.
    ((status != 0 && failures == 0)) && failures=1
    passed=$((passed + $(total passed "$name")))
    failed=$((failed + failures))
  done
}

install_display_tools || failed=$((failed + 1))
check Formatting dotnet format whitespace --folder --verify-no-changes --exclude artifacts
check Build dotnet build Velmoria.slnx -c Release -v quiet || finish
check Content ./dev check
run_tests
finish
