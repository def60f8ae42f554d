story 101
  tw 第一步
  cn 第一步
  jp はじめの一歩
  en The First Step
picture 1
music 7
enter hero left from-left
narrator
  tw 山腳的門，{鈴|燈真}掃過上千次。沒了燈，它看起來像一張嘴。
  cn 山脚的门，{铃|灯真}扫过上千回。没了灯，它看上去像一张嘴。
  jp ふもとの山門なら、{鈴|燈真}は千回も掃いた。灯がないと、それは大きな口に見えた。
  en {Suzu|Toma} had swept the Foothill Gate a thousand times. Without its lantern, it looked like a mouth.
hero worried
  tw {不就是門嘛。很普通的門。門你好。我一點都不怕喔。|到燈那裡是三百零六步。天黑了，步數又不會變。}
  cn {不就是门嘛。普普通通的门。门你好。我一点儿都不怕。|到灯那儿是三百零六步。天黑了，步数又不会变。}
  jp {ただの門だよ。ふつうの門。こんばんは、門。ぜんぜん怖くない。|灯籠まで三百六歩。暗くなっても、歩数は変わらない。}
  en {It's only a gate. A nice, ordinary gate. Hello, gate. I'm not a bit scared.|Three hundred and six steps to the lantern. The dark doesn't add any.}
enter other right from-right
other worried
  tw {油車有個輪子是方的，我很確定。……等等，那把傘剛才就在那裡嗎？|這台車到底裝了什麼啊！……咦，那把傘剛剛就在那裡嗎？}
  cn {油车有个轮子是方的，我敢肯定。……等等，那把伞刚才就在那儿吗？|这车到底装了什么啊！……咦，那把伞刚才就在那儿吗？}
  jp {この荷車、車輪がひとつ四角いと思う。……待って。あの傘、さっきからあった？|この荷車、重すぎ！　……ねえ、あの傘、さっきからあった？}
  en {I believe one of these wheels is square. Wait. Was that parasol there before?|What's IN this cart, rocks? Hang on. Was that parasol there before?}
screen jolt
unknown shock
  tw 好黑！好黑！是誰？我又是誰？咬了再說！
  cn 好黑！好黑！是谁？我又是谁？咬了再说！
  jp 暗い！　暗い！　だれだ？　おれはだれだ？　とりあえず噛む！
  en Dark! Dark! Who's there? Who's HERE? Bite first, ask later!
hero surprised
  tw {那是我們家的傘！去年還是我幫它補的！|那是我們家的傘。去年我替它補了七個洞。}
  cn {那是咱们家的伞！去年还是我给它补的！|那是咱们家的伞。去年我给它补了七个洞。}
  jp {うちの傘じゃない！　去年あたしが張り替えたのに！|うちの傘だ。去年、穴を七つふさいでやったのに。}
  en {That's our parasol! I patched it myself last spring!|That's our parasol. I patched seven holes in it last spring.}
other neutral
  tw {師父說過：式神發了狂，就拿火光敲一下。不痛，只會讓它想起來。|師父說過呀，式神發了狂，就拿火光敲一下！不會痛，只會讓它想起來。}
  cn {师父说过：式神发了狂，就拿火光敲一下。不疼，只会让它想起来。|师父说过呀，式神发了狂，就拿火光敲一下！不疼，只会让它想起来。}
  jp {師匠が言ってた。暴れる式神は、灯でこつんと叩け。痛くはない、思い出すだけだって。|師匠が言ってたでしょ。暴れる式神は灯でこつん！　痛くない、思い出すだけだって。}
  en Remember what Master says. Give a wild spirit a tap with the light. It doesn't hurt them. It reminds them.
hero neutral
  tw 要是敲一下想不起來呢？
  cn 要是敲一下想不起来呢？
  jp 一回で思い出さなかったら？
  en And if one tap doesn't remind them?
other smile
  tw 那就多敲幾下。我在油車後面替你加油。
  cn 那就多敲几下。我在油车后头给你加油。
  jp {何度でも。僕は荷車の陰から数えてる。|何度でも！　あたしは荷車の陰から応援してる。}
  en Keep tapping. I'll be right behind you. Behind the cart, in fact.
exit other down
sound 901
hero determined
  tw {好。傘，對不起囉！|好。第一下。}
  cn {好。伞，对不住啦！|好。第一下。}
  jp {よし。傘、ごめんね！|よし。まず一回。}
  en {Right. Sorry about this, parasol!|Very well. One.}


story 103
  tw 狐狸欠的債
  cn 狐狸欠的债
  jp 狐の借り
  en A Fox in Debt
picture 1
music 8
enter hero left
gin off
  tw 站住。再往右一點。對，從那裡看，月光下的我最好看。
  cn 站住。再往右一点。对，从那儿看，月光下的我最好看。
  jp 止まれ。もう少し右。そう、そこから見る月下の私がいちばん美しい。
  en Halt. A little to your right. There. That is where the moonlight does me justice.
music 7
enter gin right fade
gin smile
  tw 在下銀。此山第一劍，兼第一尾。
  cn 在下银。此山第一剑，兼第一尾。
  jp 銀という。この山いちばんの剣、そしていちばんの尻尾だ。
  en Gin. The finest sword on this mountain, and the finest tail.
hero surprised
  tw {啊！每年冬天在我們門口放栗子的，就是你！|白毛。每年冬天我們門口的栗子上，都黏著這種毛。}
  cn {啊！每年冬天往我们门口放栗子的，就是你！|白毛。每年冬天我们门口的栗子上，都粘着这种毛。}
  jp {あっ！　毎年冬に、うちの戸口へ栗を置いてく狐！|白い毛。毎年冬に戸口へ届く栗についてるのと同じだ。}
  en {Oh! You're the one who leaves chestnuts on our step every winter!|White fur. The same as on the chestnuts someone leaves on our step every winter.}
move gin shake
gin shy
  tw 荒唐。那是我不小心掉的。
  cn 荒唐。那是我不小心掉的。
  jp ばかな。落としただけだ。
  en Absurd. I dropped them.
hero neutral
  tw {掉了六十年？還剝好殼？|連掉六十年。還剝了殼。}
  cn {掉了六十年？还剥好了壳？|连掉六十年。还剥了壳。}
  jp {六十年も？　皮までむいて？|六十年続けて。皮をむいて。}
  en {For sixty years? Peeled?|Sixty years running. Peeled.}
gin closed
  tw ……我欠你們師父一筆債。三天前他路過，我說要同行，他叫我留下來看著你們。
  cn ……我欠你们师父一笔债。三天前他路过，我说要同行，他让我留下照看你们。
  jp ……お前たちの師匠には借りがある。三日前、供を申し出たら、弟子を頼むと言われた。
  en ...I owe your master a debt. When he came through three days ago, I offered him my sword. He told me to mind you two instead.
hero worried
  tw 什麼樣的債？
  cn 什么样的债？
  jp 借りって？
  en What sort of debt?
gin sad
  tw 栗子還不完的那種。
  cn 栗子还不清的那种。
  jp 栗では返せぬ類のものだ。
  en The sort that chestnuts don't cover.
move gin nod
gin determined
  tw 走吧。我來開路，你負責把光打在我左臉上。
  cn 走吧。我来开路，你负责把光打在我左脸上。
  jp 行くぞ。道は私が開く。お前は左の横顔を照らしていろ。
  en Come. I shall clear the road, and you shall keep that light on my left side. It is the better one.


story 102
  tw 銀色的粉
  cn 银色的粉
  jp 銀色の粉
  en Silver Dust
picture 1
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第一盞燈亮了。守門鬼眨眨眼，放下手裡的松樹，想把它插回原位。
  cn 第一盏灯亮了。守门鬼眨眨眼，放下手里的松树，想把它栽回原处。
  jp 一の灯籠がともった。門の\u2060鬼は目をしばたたき、握っていた松をそっと元の穴に戻した。
  en The first lantern caught. The Gate Ogre blinked, noticed the pine tree in his fist, and tried to put it back.
spirit 31
  tw 哎呀。哎呀呀。我是不是大聲說話了？
  cn 哎呀。哎呀呀。俺是不是大声嚷嚷了？
  jp あれえ。あれれえ。おら、大きな声出しただか？
  en Oh dear. Oh dear, oh dear. Did I raise my voice?
suzu smile left
  tw 一點點而已。大叔，燈是被風吹熄的嗎？
  cn 就一点点。大叔，灯是让风吹灭的吗？
  jp ちょっとだけね。ねえ、灯籠は風で消えたの？
  en Only a bit. Was it the wind that blew your lantern out?
spirit 31
  tw 沒有風。有個軟軟的東西蓋住了月亮，火就往上飄走了，像被人吸走的麵條。
  cn 没有风。有个软乎乎的东西遮住了月亮，火就往上飘走了，跟让人吸溜走的面条似的。
  jp 風はなかっただ。ふわっとしたもんが月を隠して、火が上へつるっと。うどんみてえに。
  en No wind. Something soft went over the moon, and the flame went up after it. Like a noodle.
toma worried right
  tw 油還是滿的，燈芯也沒焦。只多了這層銀色的粉。
  cn 油还是满的，灯芯也没焦。只多了这层银色的粉。
  jp 油は満タン、芯も無事。ただ、銀色の粉が積もってる。
  en The oil's full and the wick is sound. But everything's covered in this silver dust.
suzu worried
  tw 那師父呢？他有經過吧？
  cn 那师父呢？他打这儿过了吧？
  jp 師匠は？　ここを通ったでしょ？
  en And Master? He came this way?
spirit 31
  tw 有啊。怪的是，他看都沒看我的燈，只抱著一小壺油，一直往上走。
  cn 过了。怪的是，他瞧都没瞧俺的灯，只抱着一小壶油，一个劲儿往上走。
  jp 通っただ。けど、おらの灯籠にゃ目もくれねえで、ちっちぇえ油壺ひとつ抱えて登ってっただ。
  en He did. Never so much as looked at my lantern. Just went on up, hugging one little jar of oil.
toma closed
  tw 十一盞燈全熄了，他卻只帶一份油。
  cn 十一盏灯全灭了，他却只带一份油。
  jp 十一ぜんぶ消えたのに、油は一升だけ。
  en Eleven lanterns out, and he takes one measure.
toma determined
  tw 他不是去查原因的。他早就知道了。
  cn 他不是去查原因的。他早就知道。
  jp 師匠は理由を調べに行ったんじゃない。知ってたんだ。
  en He didn't go up to find out why. He already knew.
